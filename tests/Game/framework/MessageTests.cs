namespace Ryn.Tests;

public sealed class MessageTests : GameTest
{
    [Fact]
    public void Toasts_take_turns_and_each_gets_its_life()
    {
        MessageHelper.ShowInfo("长", 10);
        foreach (var text in new[] { "甲甲", "乙乙", "丙丙" })
            MessageHelper.ShowInfo(text);

        game.Run(0.5f);
        Assert.Equal((true, false), (game.Sees("乙乙"), game.Sees("丙丙")));
        game.Run(1);
        Assert.Equal((false, true), (game.Sees("乙乙"), game.Sees("丙丙")));
        game.Run(7);
        Assert.Equal("长", Assert.Single(MessageHelper.MessagePanel!.Children).First<Text>()!.Value);
    }

    [Fact]
    public void A_flood_of_messages_holds_back_no_alert_and_is_over_within_seconds()
    {
        for (var i = 0; i < 600; i++)
            MessageHelper.ShowInfo($"获得第{i}件");
        MessageHelper.ShowAlert("体力不足");
        for (var i = 0; i < 50; i++)
            MessageHelper.ShowAlert("背包已满");
        MessageHelper.ShowInfo("最后一条");

        game.Run(0.1f);
        Assert.True(game.Sees("体力不足") && game.Sees("背包已满"));
        Assert.Equal(3, MessageHelper.MessagePanel!.Children.Count(message => message.Active));
        game.Run(2);
        Assert.True(game.Sees("体力不足"));

        var started = Time.Elapsed;
        game.RunUntil(() => game.Sees("最后一条"));
        Assert.InRange(Time.Elapsed - started, 0, 3);
    }

    [Theory]
    [InlineData("确定", "yes")]
    [InlineData("取消", "no")]
    public void A_question_runs_one_answer_and_closes(string button, string expected)
    {
        var answers = "";
        MessageHelper.ShowConfirm("可要拜师？", () => answers += "yes", () => answers += "no");

        game.Click(button);

        Assert.Equal(expected, answers);
        Assert.False(game.Sees("可要拜师？"));
    }

    [Fact]
    public void The_log_keeps_a_hundred_lines_each_with_its_own_time()
    {
        for (var i = 0; i <= 100; i++)
        {
            GameData.NowTime = new DateTime(2024, 3, 5).AddMinutes(i);
            MessageHelper.ShowConsole($"第{i}行");
        }

        Assert.False(game.Sees("第0行"));
        game.Click("第1行");
        Assert.True(game.Sees("2024/3/5 00:01:00\n第1行"));
    }

    [Theory]
    [InlineData("登录", true, 1, false, false)]
    [InlineData("注册", true, 14, true, false)]
    [InlineData("注册", true, 15.2f, false, true)]
    [InlineData("注册", false, 20, true, false)]
    public void The_overlay_waits_for_its_own_reply_or_gives_up(string reply, bool canSkip, float seconds, bool blocks, bool complains)
    {
        GameManager.CreateByRePrefab("OnlineWait", GameData.UITop).Get<UIWaitPanel>().UIInit("登录", canSkip);
        Assert.False(game.CanClick("主页"));

        EventManager.DispachEvent(EventCode.EVENT_USER, new EventOnlineDto { Receiver = reply, Action = "失败" });
        game.Run(seconds);

        Assert.Equal((blocks, complains), (!game.CanClick("主页"), game.Messages.Contains("网络不稳，请重新尝试")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_progress_bar_announces_its_end_before_its_action_and_blocks_until_then(float seconds)
    {
        List<string> steps = [];
        EventManager.AddEventListener(EventCode.EVENT_PROCESS, data => steps.Add(((EventProcessDto)data).IsStart ? "start" : "end"));
        var started = Time.Elapsed;

        UtilitiesHelper.CreateProcess("Test", "运功", seconds, () => steps.Add("action"));
        game.ClickMask();
        game.RunUntil(() => game.CanClick("主页"));

        Assert.Equal(["start", "end", "action"], steps);
        Assert.Equal(seconds, Time.Elapsed - started, 0.05);
    }

    [Fact]
    public void Closing_the_game_during_a_bar_delivers_before_the_save()
    {
        UtilitiesHelper.CreateProcess("Test", "运功", 30, () => GameData.RTData.Fame += 7);

        game.Resume();

        Assert.Equal(7, GameData.RTData.Fame);
    }

    [Fact]
    public void A_menu_runs_only_the_choice_that_was_clicked()
    {
        var chosen = "";
        UtilitiesHelper.CreateTalk(["打尖", "住店"], [() => chosen += "吃", () => chosen += "睡"]);

        game.Click("住店");

        Assert.Equal("睡", chosen);
        Assert.False(game.Sees("打尖"));
    }
}
