/*
 * Plays toasts, alerts, dialogs, the log, the waiting overlay, progress bars and menus in a
 * running game and checks what is on the screen, in which order and for how long. The tests call a
 * helper, let frames pass through the harness, then ask it what can be seen or clicked. Durations
 * come from Time.Elapsed, which is read between frames, so they are compared with a small
 * tolerance. The order of messages is read from the children of MessageHelper.MessagePanel.
 */
namespace Ryn.Tests;

public sealed class MessageTests : GameTest
{
    [Fact]
    public void Every_toast_is_shown_in_its_own_place_and_leaves_in_turn()
    {
        // The texts must differ from one another, because they serve below as dictionary keys and
        // as the way to tell the toasts apart on the screen.
        var texts = Enumerable.Range(0, 10).Select(i => i == 6 ? "你的物品栏即将满了，请及时清理！！！" : $"获得物品：第{i}件").ToList();
        MessageHelper.ShowInfo(texts[0], 10);
        texts.Skip(1).ToList().ForEach(text => MessageHelper.ShowInfo(text));
        var shown = Time.Elapsed;
        game.Step();

        Assert.All(texts, text => Assert.True(game.Sees(text), text));
        var tops = MessageHelper.MessagePanel!.Children.Select(toast => toast.ScreenBounds).ToList();
        // Y grows downwards. Zipping the list with itself shifted by one pairs neighbours, so each
        // toast has to begin at or below the end of the one before it and still fit on the stage.
        Assert.All(tops.Zip(tops.Skip(1)), pair => Assert.True(pair.Second.Y >= pair.First.Bottom && pair.Second.Bottom <= Stage.Size.Y));

        // Zero stands for a toast that is still there. Its time is written once, in the first
        // frame that no longer shows it, and the run ends when no zero is left.
        var left = texts.ToDictionary(text => text, _ => 0.0);
        game.RunUntil(() =>
        {
            foreach (var text in texts.Where(text => left[text] == 0 && !game.Sees(text)))
                left[text] = Time.Elapsed - shown;
            return !left.ContainsValue(0);
        });

        // The first toast asked for ten seconds; each other one stays a second, and a twentieth of one more for each toast above it.
        Assert.Equal(10, left[texts[0]], GameHarness.FrameTime * 1.5);
        // Index 0 is the second toast, with one above it: 1.05 seconds. The tenth has index 8 and
        // leaves after 1.05 + 0.4 = 1.45 seconds.
        Assert.All(texts.Skip(1).Index(), toast => Assert.Equal(1.05 + 0.05 * toast.Index, left[toast.Item], GameHarness.FrameTime * 1.5));
    }

    [Fact]
    public void A_flood_of_messages_keeps_its_alerts_and_last_toasts_in_sight_and_leaves_soon_after()
    {
        var toasts = Enumerable.Range(0, 600).Select(i => $"获得第{i}件").ToList();
        toasts.ForEach(text => MessageHelper.ShowInfo(text));
        for (var i = 0; i < 3; i++)
            MessageHelper.ShowAlert("背包已满");
        MessageHelper.ShowAlert("体力不足");
        MessageHelper.ShowInfo("最后一件");
        var started = Time.Elapsed;
        game.Step();

        // The alerts come last but go to the head of the strip, where they are read before their three seconds are up; the newest
        // toasts follow them, and the last of all is on the screen at once.
        var shown = OnScreen().ToList();
        Assert.Equal(["背包已满", "背包已满", "背包已满", "体力不足"], shown.Take(4));
        // Four alerts and the last toast take five places, so only the newest MostMessages - 5 of
        // the 600 toasts remain.
        Assert.Equal([.. toasts.TakeLast(MessageHelper.MostMessages - 5), "最后一件"], shown.Skip(4));
        // OnScreen leaves out what is hidden or below the stage, so equal counts mean that the
        // panel holds nothing out of sight.
        Assert.Equal(shown.Count, MessageHelper.MessagePanel!.Children.Count);
        game.RunUntil(() => MessageHelper.MessagePanel!.Children.Count == 0);
        Assert.Equal(3, Time.Elapsed - started, 0.05);
    }

    [Fact]
    public void A_flood_of_alerts_is_held_to_the_same_strip()
    {
        for (var i = 0; i < 40; i++)
            MessageHelper.ShowAlert($"警告{i}");
        MessageHelper.ShowInfo("获得物品");
        game.Step();

        // The toast takes one place and the newest alerts the rest. With a limit of 10, for
        // example, the range would run from 31 to 39, the last alert sent.
        Assert.Equal([.. Enumerable.Range(41 - MessageHelper.MostMessages, MessageHelper.MostMessages - 1).Select(i => $"警告{i}"), "获得物品"], OnScreen());
    }

    private static IEnumerable<string> OnScreen() => MessageHelper.MessagePanel!.Children
        .Where(message => message.IsVisible && message.ScreenBounds.Bottom <= Stage.Size.Y).Select(message => message.First<Text>()!.Plain);

    [Theory]
    [InlineData("确定", "yes")]
    [InlineData("取消", "no")]
    public void A_question_runs_one_answer_and_closes(string button, string expected)
    {
        // Answers are appended, so running both or one twice would show as "yesno" or "yesyes".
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

    /// <summary>
    /// The overlay waits for "登录". That reply frees the screen without complaint, while another one
    /// leaves it blocked at 14 seconds and given up by 15.2. Without canSkip it still blocks after
    /// 20.
    /// </summary>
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
        // The listener has to be there before the bar is created, or the start would go unheard.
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
        // Fame is added to, not set, so a second delivery would give 14.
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
