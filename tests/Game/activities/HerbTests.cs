/*
 * Plays the herb panel's memory game, in which cards are turned in pairs against a clock. The
 * constructor opens the first field, ByPair puts partners side by side and Turn clicks cards in
 * order. One test wins a round, the other lets the time run out, and both then check the shovel's
 * wear and the cards.
 */
namespace Ryn.Tests;

public sealed class HerbTests : GameTest
{
    private readonly HerbPanel panel;

    public HerbTests()
    {
        GameManager.Open<UIEnterFMH>("EnterFMH").UIInit(2, auto: false);
        game.Click("废弃药田");
        panel = game.Top<HerbPanel>();
    }

    private static HerbSave Shovel => GameData.playerData.HerbData;

    /// <summary>
    /// Sorting by node name brings partners together: cards 0 and 1 match, while 0, 2 and 4 all
    /// differ.
    /// </summary>
    private HerbCard[] ByPair => [.. panel.cardList.OrderBy(card => card.Node.Name)];

    [Fact]
    public void Finding_every_pair_yields_a_herb_and_a_wrong_pair_turns_back()
    {
        ItemMgr.AddItem("初级铲子");
        game.Click("开始采药");
        Assert.Equal("请补充铲子！", game.Messages[^1]);
        game.Click("添加铲子");
        game.ClickBeside("初级铲子", "选择");
        game.Click("开始采药");
        var cards = ByPair;
        Assert.Equal(6, cards.Select(card => card.Icon.Sprite).Distinct().Count());

        Turn(cards[0], cards[2], cards[4]);
        // The third click is ignored, because two unequal cards are still waiting to turn back.
        Assert.Equal([cards[0], cards[2]], cards.Where(card => card.IsFaceUp));
        game.Run(0.4f);
        Assert.DoesNotContain(cards, card => card.IsFaceUp);
        game.Close();
        Assert.Contains("正在采药中！", game.Messages);

        game.Draws.Always = 1;
        foreach (var pair in cards.Chunk(2))
        {
            // The pause lets the pair before finish, since clicks made during it would be lost.
            game.Run(0.4f);
            Turn(pair);
        }

        Assert.Equal((1, 4, false), (ItemMgr.GetItemNum("清体根"), Shovel.RodNum, panel.isStart || panel.isWaiting));
        game.Click("开始采药");
        Assert.DoesNotContain(cards, card => card.IsFaceUp);
    }

    [Fact]
    public void Time_running_out_in_a_pause_wears_the_shovel_and_leaves_the_cards_as_they_lie()
    {
        (Shovel.RodId, Shovel.RodNum, Shovel.MaxRodNum) = (1, 1, 10);
        game.Click("开始采药");
        game.Run(26.75f);
        // A wrong pair is opened just before the end, so the time runs out while the cards wait to
        // turn back.
        Turn(ByPair[0], ByPair[2]);
        game.Run(1);

        Assert.True(game.Sees("失败") && game.Sees("0.00s"));
        Assert.Equal((2, ToolSave.None, "无"), (panel.cardList.Count(card => card.IsFaceUp), Shovel.RodId, panel.resultText.Value));
        game.Close();
        Assert.Empty(game.Shown<HerbPanel>());
    }

    private void Turn(params HerbCard[] cards) => Array.ForEach(cards, card => game.Click(card.Fade));
}
