/*
 * Each case brings the game to a screen whose button should be red or grey, then clicks that
 * button to see whether the colour told the truth. The member data supplies a situation name, the
 * button's text and the expected colour. Arrange turns the name into game state and opens the
 * screen, and Refused sorts the messages that follow the click. State has to be set before the
 * step or click that shows the button, because the colour is read after one more step and before
 * the click under test.
 */
namespace Ryn.Tests;

/// <summary>
/// A screen's red button is the one that can act: the situations in which it used to be red for a click that would only be
/// refused, or grey for one that would go through.
/// </summary>
public sealed class RedButtonTests : BagTest
{
    /// <summary>
    /// The first column must match a case label in Arrange letter for letter: its switch has no
    /// default, so a misspelt name would arrange nothing and leave the test on whatever screen is
    /// open. The button texts repeat, as 确定 does for buying, using and selling, so the situation
    /// alone tells which screen is meant.
    /// </summary>
    public static TheoryData<string, string, bool> Situations => new()
    {
        { "no pick", "下镐", false },
        { "a pick in the bag", "下镐", true },
        { "no shovel in hand", "开始采药", false },
        { "a shovel in hand", "开始采药", true },
        { "no ingredients", "烹饪", false },
        { "the ingredients", "烹饪", true },
        { "a full stack of the dish", "烹饪", false },
        { "the stack full but for the dish", "烹饪", true },
        { "stamina short of the floor", "挑战本层", false },
        { "stamina for the floor", "挑战本层", true },
        { "an upload cooling down", "上传", false },
        { "an upload due", "上传", true },
        { "money short of the goods", "确定", false },
        { "no room for the goods", "确定", false },
        { "money and room for the goods", "确定", true },
        { "a full pet house", "创造宠物", false },
        { "room in the pet house", "创造宠物", true },
        { "none chosen to use", "确定", false },
        { "one chosen to use", "确定", true },
        { "none chosen to sell", "确定", false },
        { "one chosen to sell", "确定", true },
        { "perception short of the step", "提升境界", false },
        { "perception past the step", "提升境界", true },
        { "the last charm used", "使用", false },
        { "a charm left", "使用", true },
        { "the place worn already", "装备", false },
        { "a level too low", "装备", false },
        { "a free place", "装备", true },
        { "a goal reached", "领取", true },
        { "a goal short", "领取", false },
        { "no fragment", "打造装备", false },
        { "a fragment", "打造装备", true },
    };

    /// <summary>
    /// Colour and outcome are checked against each other. A red button passes if its click brings
    /// no refusal, whether it answers with another message or with none. A grey one passes if a
    /// refusal is among the answers or if nothing is said.
    /// </summary>
    [Theory]
    [MemberData(nameof(Situations))]
    public void TheButtonIsRedExactlyWhenItsActionWouldGoThrough(string situation, string button, bool red)
    {
        Arrange(situation);
        game.Step();

        Assert.Equal(red, game.MainButtons.Contains(button));
        // Arranging a case can itself produce messages, so only those added after this count are
        // judged as answers to the click.
        var before = game.Messages.Count;
        game.Click(button);
        var answers = game.Messages.Skip(before).ToList();
        Assert.True(red ? !Refused(answers) : Refused(answers) || answers.Count == 0, string.Join(" / ", answers));
    }

    /// <summary>
    /// Situations that end on the same screen share one case, and a second comparison inside it
    /// makes the one difference between red and grey. Each case stops just short of clicking the
    /// button under test, except for the charm, whose first use is part of the setup.
    /// </summary>
    private void Arrange(string situation)
    {
        switch (situation)
        {
            case "no pick" or "a pick in the bag":
                if (situation == "a pick in the bag")
                    ItemMgr.AddItem("初级镐子", false);
                Gather(1, "碎石山");
                break;
            case "no shovel in hand" or "a shovel in hand":
                ItemMgr.AddItem("初级铲子", false);
                Gather(2, "废弃药田");
                if (situation == "a shovel in hand")
                {
                    // The shovel is in the bag in both situations. Only choosing it through 添加铲子
                    // puts it to use, so owning one is not enough to turn the button red.
                    game.Click("添加铲子");
                    game.ClickBeside("初级铲子", "选择");
                }

                break;
            case "no ingredients" or "the ingredients" or "a full stack of the dish" or "the stack full but for the dish":
                if (situation != "no ingredients")
                {
                    // The ingredients are also given when the stack of the dish is full, so that
                    // the lack of room is the only thing that can stop the cooking.
                    ItemMgr.AddItem("面粉", 8, show: false);
                    ItemMgr.AddItem("青菜", 3, show: false);
                }

                var dish = ItemMgr.GetItem("阳春面")!;
                // The dish is stocked to MaxNum, or to MaxNum - 1, which leaves room for exactly
                // one more.
                if (situation is "a full stack of the dish" or "the stack full but for the dish")
                    ItemMgr.AddItem(dish.Name, dish.MaxNum - (situation == "a full stack of the dish" ? 0 : 1), show: false);

                game.Click("主页");
                game.Click("烹饪");
                break;
            case "perception short of the step" or "perception past the step":
                // The need is worked out for the current perception level, so the case holds
                // whatever that level is: need - 1 is a single point short, and need + 67 is past
                // it.
                var need = RunTimeData.PNeed(GameData.RTData.PerceptionLevel);
                GameData.RTData.PerceptionPoint = situation == "perception past the step" ? need + 67 : need - 1;
                game.Click("修炼");
                break;
            case "the last charm used" or "a charm left":
                // One charm is used here and the test clicks the same button again. Of two charms
                // one is left for that second click; of one, none is, and the click is then
                // expected to go unanswered.
                ItemMgr.AddItem("疾风符", situation == "a charm left" ? 2 : 1, false);
                UIInventoryFunction.Open(ItemMgr.GetItem("疾风符")!);
                game.Step();
                game.Click("使用");
                break;
            // The level is 10 in both situations, so only the stamina, 100 or 1, decides.
            case "stamina short of the floor" or "stamina for the floor":
                (GameData.playerData.Level, GameData.playerData.Tp) = (10, situation == "stamina for the floor" ? 100 : 1);
                game.Click("无尽");
                break;
            case "an upload cooling down" or "an upload due":
                // The stored time is when the next upload is allowed: a minute ago makes it due, a
                // minute ahead keeps it cooling down.
                GameData.playerData.ManyTime[TimeIndex.CloudUpload] = GameData.NowTime.AddMinutes(situation == "an upload due" ? -1 : 1);
                game.Click("主页");
                game.Click("云存档");
                break;
            // Only one thing is missing at a time. Without money the bag still holds 50 places,
            // and without room there is still 8600 to pay with, so each refusal has a single
            // cause.
            case "money short of the goods" or "no room for the goods" or "money and room for the goods":
                (GameData.RTData.Money, GameData.playerData.ItemBack.Capaticy) = (situation == "money short of the goods" ? 0 : 8600, situation == "no room for the goods" ? 0 : 50);
                GameManager.Open<UITradeScenePanel>("TradePanel").UIInit("老渔翁", "老渔翁");
                game.Step();
                game.ClickBeside("中级鱼饵", "购买");
                // The amount is typed and entered first, because 确定 is judged for a purchase of
                // one, not for an empty amount.
                game.Type("数量", "1");
                game.Press(Key.Enter);
                break;
            case "a full pet house" or "room in the pet house":
                GameData.RTData.ManyNum[NumIndex.PetSacrificePoints] = 15;
                // The capacity is kept as a string and set from the pets already owned: the same
                // number means full, one more leaves a single place. The 15 points are given in
                // both situations, so they cannot make the difference.
                GameData.playerData.PetCapacity = (GameData.playerData.Pets.Count + (situation == "a full pet house" ? 0 : 1)).ToString();
                game.Click("主页");
                game.Click("宠物");
                break;
            case "none chosen to use" or "one chosen to use" or "none chosen to sell" or "one chosen to sell":
                UIInventoryFunction.Open(Stock("试丹", 5));
                game.Step();
                // The end of the situation's name picks using or selling, and its start decides
                // whether an amount is typed. With none typed, 确定 has to stay grey.
                game.Click(situation.EndsWith("use", StringComparison.Ordinal) ? "批量使用" : "出售");
                if (situation.StartsWith("one", StringComparison.Ordinal))
                {
                    game.Type("数量", "1");
                    game.Press(Key.Enter);
                }

                break;
            case "the place worn already" or "a level too low" or "a free place":
                // The piece starts at the player's own level, which is high enough to wear. The
                // other two situations each break one condition: a second piece is already worn in
                // its place, or the level is one too high.
                var piece = Stow("清风剑");
                piece.Level = GameData.playerData.Level;
                if (situation == "the place worn already")
                    Stow("清风刀").Isequip = true;
                if (situation == "a level too low")
                    piece.Level = GameData.playerData.Level + 1;
                UIInventoryFunction.Open(piece);
                break;
            case "a goal reached" or "a goal short":
                // The goal needs 10, so 12 is past it and 3 is short.
                GrowGoal.Fish.Advance(situation == "a goal reached" ? 12 : 3);
                game.Click("主页");
                game.Click("成长任务");
                break;
            case "no fragment" or "a fragment":
                if (situation == "a fragment")
                    ItemMgr.AddItem("1级装备碎片", show: false);
                game.Click("主页");
                game.Click("打造");
                break;
        }
    }

    /// <summary>
    /// Opens the gathering screen for the kind given and picks the place by its name. Anything the
    /// bag should hold has to be added before this call.
    /// </summary>
    private void Gather(int kind, string place)
    {
        GameManager.Open<UIEnterFMH>("EnterFMH").UIInit(kind, auto: false);
        game.Click(place);
    }

    /// <summary>The refusals that these buttons answer with; a used-up item's button does nothing at all.</summary>
    private static bool Refused(IEnumerable<string> messages) => messages.Select(RichText.Strip).Any(message =>
        message is "请补充镐子！" or "你的金钱不足！" or "淦，你的体力不足！" or "数量不可为0！" or "请补充铲子！" or "该目标还未完成！" or "等级不足，无法装备！"
        || message.Contains("数量不足") || message.Contains("冷却中") || message.StartsWith("宠物栏位不足", StringComparison.Ordinal) || message.Contains("无法获得") || message.Contains("感悟不足") || message.StartsWith("该栏位已有装备", StringComparison.Ordinal));
}
