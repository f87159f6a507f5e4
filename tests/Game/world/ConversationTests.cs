/*
 * Runs a small script of its own through the game's dialogue and checks that talk, choices, calls
 * and story battles survive saving and loading. AddChart puts the script among the charts, Start
 * begins it at its first block, and Reload closes the game and enters it again as the same
 * character. Charts belong to the running program and not to the save, so the script has to be in
 * place again before a saved conversation can go on.
 */
namespace Ryn.Tests;

public sealed class ConversationTests : GameTest
{
    /// <summary>
    /// Each AddFame adds a different power of ten, so the total shows which calls ran and how
    /// often: the way through 留 gives 1 + 10 + 100 + 1000 = 1111, and a call made twice or skipped
    /// changes its own digit. CheckMoney sets the condition that the jump to 穷 tests.
    /// </summary>
    private const string Script = """
        == 试
        ! AddFame 1
        李小渔: 一
        ! AddFame 10
        ! CheckMoney 500
        我: 二
        if not Bool -> 穷
        ! AddFame 100
        旁白: 三
        ? 走 -> 穷
        ? 留 -> 留
        ? 再想想 -> 试
        == 留
        ! AddFame 1000
        无名氏: 四
        == 穷
        旁白: 没钱
        """;

    /// <summary>
    /// The battle's name is also the stem of its follow-up blocks, which add 成功 or 失败 to it.
    /// </summary>
    private const string Boar = "0-0-小野猪";

    private static SpokenLine Line => Stage.Find<SayDialog>()!.Line!;

    [Fact]
    public void A_load_at_every_line_and_menu_goes_on_there_and_makes_each_call_once()
    {
        var fame = GameData.RTData.Fame;
        Start();
        var lines = new List<string>();
        while (game.IsTalking)
        {
            // The load comes before each line is read or choice made, so every stop on the way is
            // left and entered once.
            Reload();
            if (game.Choices.Count == 0)
            {
                lines.Add(game.NextLine());
                continue;
            }

            Assert.Equal(["走", "留", "再想想"], game.Choices);
            Assert.True(game.Sees("三"));
            game.Choose("留");
        }

        Assert.Equal(["李小渔: 一", GameHarness.CharacterName + ": 二", "旁白: 三", "无名氏: 四"], lines);
        // A finished conversation must not start again, nor its last call be repeated.
        Reload();
        Assert.False(game.IsTalking);
        Assert.Equal(fame + 1111, GameData.RTData.Fame);
    }

    [Fact]
    public void Closing_the_game_before_the_conversation_is_back_does_not_lose_it()
    {
        Start();
        game.NextLine();
        game.Restart();
        game.LogIn();
        GameData.MyCharacter = GameData.userData.ReadCharacters()[0];
        // This enters the scene only until it is ready, in steps of a millisecond, and Reload then
        // closes the game again. The first line has been read, so 二 must be the one that comes
        // back.
        Stage.LoadScene(Boot.GameScene);
        game.RunUntil(() => GameManager.Instance.isInit, frameTime: 0.001f);
        Reload();
        Assert.Equal("二", Line.Text);
    }

    [Fact]
    public void A_conversation_whose_block_is_gone_still_lets_the_game_start()
    {
        Start();
        // The script is not added again after this load, so the saved block cannot be found.
        game.Resume();
        Assert.False(game.IsTalking);
        Assert.True(game.CanClick("物品"));
    }

    [Fact]
    public void Lines_type_out_with_their_speakers_portraits_and_block_the_screen()
    {
        // The id is part of the portrait's name for the player's own lines, which is why AAA9993
        // is expected below. The narrator has no portrait name, and a speaker without a picture of
        // his own, such as 无名氏, gets AAAMale.
        App.Settings.SetInt(GameManager.PlayerIdKey, 9993);
        Start();
        Assert.False(game.CanClick("物品"));
        game.ClickMask();
        Assert.Equal("一", Line.Text);
        foreach (var portrait in new[] { "李小渔", "AAA9993", null })
        {
            Assert.Same(App.Resources.LoadSprite(GameData.NpcIcon + portrait), Line.Portrait);
            game.NextLine();
        }

        game.Choose("留");
        Assert.Same(App.Resources.LoadSprite(GameData.NpcIcon + "AAAMale"), Line.Portrait);
    }

    [Fact]
    public void Short_money_branches_silently_and_buys_no_skill()
    {
        // One short of the 500 asked for, which takes the branch to 穷. The same 499 then refuses a
        // skill for 500 and buys one for 499, down to exactly zero.
        GameData.RTData.Money = 499;
        Start();
        Assert.Equal("旁白: 没钱", game.Talk()[^1]);
        Assert.DoesNotContain("你的金钱不足！", game.Messages);

        var skill = GameData.internalData.Skills.First(skill => GameData.playerData.Skills.TrueForAll(known => known.Id != skill.Id));
        DialogManager.AddSkill(skill.Name, 500);
        Assert.DoesNotContain(GameData.playerData.Skills, known => known.Id == skill.Id);
        DialogManager.AddSkill(skill.Name, 499);
        Assert.Contains(GameData.playerData.Skills, known => known.Id == skill.Id);
        Assert.Equal(0, GameData.RTData.Money);
    }

    [Fact]
    public void A_one_off_line_replaces_the_one_before_reports_its_kind_and_is_never_saved()
    {
        var kinds = new List<string?>();
        EventManager.AddEventListener(EventCode.EVENT_DIALOG, data => kinds.Add(((EventPanelDto)data).Receiver));
        DialogManager.CreateDialog("甲", "旧话", true, "", "Old");
        // The second line takes the place of the first before that was read, so the kind Old is
        // never reported. A line given no kind, like the later one from 丙, reports nothing either.
        DialogManager.CreateDialog("乙", "新话", false, "Sounds/None", "Test");
        GameManager.Save();
        Assert.False(GameData.playerData.IsDialoging);
        Assert.Equal(["乙: 新话"], game.Talk());

        // It also leaves a story that it interrupts where it stood.
        Start();
        DialogManager.CreateDialog("丙", "插嘴");
        Assert.Equal(["丙: 插嘴", "李小渔: 一"], game.Talk()[..2]);
        Assert.Equal(["Test"], kinds);

        DialogManager.StartConversation("无");
        Assert.Contains("没有找到Id:无", game.DebugLines);
    }

    [Fact]
    public void A_story_battle_is_fought_again_after_a_load_until_it_has_paid()
    {
        DialogManager.EnterStoryBattle(Boar);
        Reload();
        Assert.Equal("小野猪", Assert.Single(game.Top<BattleData>().GetEnemys()).Unit.Name);

        game.Top<BattleData>().BattleResult(BattleData.BattleResultEnum.Success);
        // The button appears once the win has been settled. From then on a load leads to the
        // follow-up block and no longer to the battle.
        game.RunUntil(() => game.CanClick("确定"));
        Reload();
        Assert.Empty(game.Shown<BattleData>());
        Assert.Equal(Boar + "成功", Assert.Single(DialogManager.Instance.Runner.Conversations).Block.Name);
    }

    [Theory]
    [InlineData(BattleData.BattleResultEnum.Success, "旁白: 赢了")]
    [InlineData(BattleData.BattleResultEnum.Fail, "旁白: 输了")]
    public void A_settled_story_battle_leads_to_its_follow_up(BattleData.BattleResultEnum result, string line)
    {
        AddChart();
        DialogManager.EnterStoryBattle(Boar);
        game.Top<BattleData>().BattleResult(result);
        game.FinishBattle();
        Assert.Equal([line], game.Talk());
        GameManager.Save();
        Assert.False(GameData.playerData.IsStoryBattle || GameData.playerData.IsDialoging);
    }

    /// <summary>Ahead of the shipped charts, so that its follow-ups are the ones that run.</summary>
    private static void AddChart()
    {
        // The chart borrows the shared blocks of the shipped one, and the key is checked first so
        // that calling this twice does not insert it twice.
        var chart = ScriptReader.Read("MissTest", $"{Script}\n== {Boar}成功\n旁白: 赢了\n== {Boar}失败\n旁白: 输了");
        chart.Shared = DialogManager.flowDict[DialogManager.SharedChart];
        if (!DialogManager.flowDict.ContainsKey(chart.Name))
            DialogManager.flowDict.Insert(0, chart.Name, chart);
    }

    private void Start()
    {
        AddChart();
        DialogManager.StartConversation("试");
        game.Settle();
    }

    private void Reload()
    {
        AddChart();
        game.Restart();
        game.LogIn();
        GameData.MyCharacter = GameData.userData.ReadCharacters()[0];
        Stage.LoadScene(Boot.GameScene);
        // Added again before any frame runs, because the saved conversation looks for its block
        // during the frames that follow.
        AddChart();
        game.Run(1, frameTime: 0.02f);
        // The offline income window can open over the conversation and would take the clicks meant
        // for it.
        if (game.IsTalking && game.Sees("离线收入"))
            game.Close();
    }
}
