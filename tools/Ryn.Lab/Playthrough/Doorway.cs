namespace Ryn.Lab;

/// <summary>The way into the game: the title screen, the report of the time away and the guided tour.</summary>
public sealed class Doorway(GameHarness game) : ScreenPlayer(game)
{
    public void SignUp()
    {
        Game.Click("注册");
        Game.Type("不含特殊符号", GameHarness.Account);
        Game.Type("至少6位", GameHarness.Password);
        Submit("确认注册");
        LogIn();
        if (!Game.CanClick("创建角色"))
            Game.Click("新建角色");
        Game.Type(Game.Top<InputField>(), GameHarness.CharacterName);
        Submit("创建角色");
        Enter();
    }

    /// <summary>Closes the game, stays away, and comes back to the same character with nothing lost.</summary>
    public void ComeBack(TimeSpan away)
    {
        var left = Standing();
        Game.Restart(away);
        LogIn();
        Enter();
        if (Standing() != left)
            throw new InvalidOperationException($"The game was left at {left}, but came back at {Standing()}.");
        if (!Game.Sees("离线收入"))
            throw new InvalidOperationException("The time away was not paid for.");
        Game.ClickMask();
    }

    public void FollowTour()
    {
        // The tour begins once the report of the time away is closed.
        Game.RunUntil(() => Game.Shown<UINewUser>().Any(), frameTime: 0.1f);
        foreach (var _ in NewUserManager.Intros)
            Game.Click(Game.Top<UINewUser>().nextBtn);
    }

    private static (int Level, long Money, int Pieces, int Pets) Standing() => (Player.Level, Counters.Money, Pieces.Count, Player.Pets.Count);

    private void LogIn()
    {
        Game.Click("登录");
        Submit("确认登录");
        Game.Click("开始游戏");
    }

    private void Submit(string button)
    {
        Game.Click(button);
        Game.RunUntil(() => Stage.Find<UIWaitPanel>() is null);
    }

    private void Enter()
    {
        Game.Click("进入游戏");
        Game.RunUntil(() => Stage.Find<GameManager>() is { isInit: true } && Stage.Find<UILoading>() is null);
        Game.StartExploring();
        Game.StartMeditating();
        Wait(1);
    }
}
