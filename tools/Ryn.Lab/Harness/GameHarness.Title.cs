namespace Ryn.Lab;

// The title screen's forms, filled in as a player does.
public sealed partial class GameHarness
{
    /// <summary>Steps until no waiting overlay is left.</summary>
    public void AwaitReplies() => RunUntil(() => Stage.Find<UIWaitPanel>() is null);

    public void SignUp(string account = "shaoxia", string password = "secret66")
    {
        AwaitReplies();
        if (!CanClick("确认注册"))
            Click("注册");
        Type("不含特殊符号", account);
        Type("至少6位", password);
        Click("确认注册");
        AwaitReplies();
    }

    /// <summary>Logs in with the remembered account.</summary>
    public void LogIn()
    {
        AwaitReplies();
        Click("登录");
        Click("确认登录");
        AwaitReplies();
    }

    /// <summary>Creates a character in the area that the character screen shows.</summary>
    public void CreateCharacter(string name)
    {
        if (!CanClick("创建角色"))
            Click("新建角色");
        Type(Top<InputField>(), name);
        Click("创建角色");
        AwaitReplies();
    }
}
