/*
 * Plays the title screen's character panel as a player would, by clicking captions and typing, and
 * checks which area and character it shows, which button is the main one, and what creating,
 * clearing, entering and repairing do. The constructor signs up, logs in and clears the messages,
 * so each test starts on the title screen with an account that has no characters. Some tests put
 * characters straight into GameData.userData, which must happen before the panel is opened; others
 * go through the form with Create.
 */
namespace Ryn.Tests;

public sealed class CharacterPanelTests : GameTest
{
    public CharacterPanelTests() : base(enterGame: false)
    {
        game.SignUp();
        game.LogIn();
        game.Run(5, frameTime: 0.1f);
        game.Messages.Clear();
        // Three area names are put in place, so an area's index and its label differ by one: index
        // 1 is shown as "2区:问月".
        GameData.InitData[5] = """["霜桥", "问月", "听雪"]""";
    }

    /// <summary>
    /// With -1 nothing is remembered, and with 1 the remembered area has no character, so both fall
    /// back to the newest. Only 2 points at an area with a character.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void TheRememberedAreaOrElseTheNewestCharactersIsShownAndCurrent(int remembered, int shown)
    {
        // Area 0 is set last and counts as the newest, although its Id of 10 is below the 12 of
        // area 2.
        foreach (var area in new[] { 2, 0 })
            GameData.userData.SetCharacter(new CharacterData { Id = 10 + area, Area = area, Name = "侠" + area, IconId = 1 });
        GameData.sysData.Area = remembered;
        game.Click("开始游戏");
        Assert.True(game.Sees("角色名:侠" + shown));
        Assert.Equal(10 + shown, GameData.MyCharacter.Id);

        // Area 1 lies between the two filled areas, so one step right from 0 or left from 2
        // reaches the empty one, where entering must be refused.
        game.Click(shown == 0 ? "▶" : "◀");
        game.Click("进入游戏");
        Assert.True(game.Sees("2区:问月") && game.Sees("无角色"));
        Assert.Equal(["当前没有角色，请新建角色！"], game.Messages);
    }

    [Fact]
    public void TheRedButtonIsNewCharacterUntilThereIsOneToEnterWith()
    {
        game.Click("开始游戏");
        Assert.Equal(["新建角色"], game.MainButtons);

        game.CreateCharacter();
        // Stepping away and back makes the panel show the area anew with the character it now has.
        game.Click("◀");
        game.Click("▶");
        Assert.Equal(["进入游戏"], game.MainButtons);
    }

    [Fact]
    public void TheFormsButtonIsRedOnceTheCharacterHasAName()
    {
        game.Click("开始游戏");
        game.Click("新建角色");
        Assert.Empty(game.MainButtons);
        game.Type("起个名字", "沈听雪");
        Assert.Equal(["创建角色"], game.MainButtons);
    }

    [Fact]
    public void ACharacterIsCreatedOncePerAreaUnderANameOfItsOwn()
    {
        game.Click("开始游戏");
        // The two refused names leave the form open, so the following Create calls type into the
        // same form.
        Create("");
        Create("沈|霜");
        // This choice must come back from the server after the restart as IconId 7 and Sex 1.
        game.Click(game.Shown<Toggle>().Last());
        Create("沈听霜");
        Assert.True(game.Sees("角色名:沈听霜"));
        Create("陆问舟");
        game.Run(10, frameTime: 0.1f);
        Assert.Equal(["请输入角色名！", "角色名包含特殊符号！", "角色创建成功", "该区已有角色！"], game.Messages);

        game.Restart();
        game.LogIn();
        Assert.True(GameData.userData.ReadCharacters()[0] is { Name: "沈听霜", IconId: 7, Sex: 1 });

        // A different account meets the same name here, so names are unique across accounts and
        // not just within one. The refusal must leave the new account without a character.
        game.Restart();
        game.SignUp("another");
        game.LogIn("another");
        game.Click("开始游戏");
        Create("沈听霜");
        game.Run(10, frameTime: 0.1f);
        Assert.Equal("该角色名已存在，请重新取名！", game.Messages[^1]);
        Assert.Empty(GameData.userData.ReadCharacters());
    }

    [Fact]
    public void StartingOverDeletesOnlyTheSave()
    {
        var character = new CharacterData { Id = 7, Name = "沈听霜", IconId = 1 };
        GameData.userData.SetCharacter(character);
        var (save, backup) = (SaveFiles.PathOf(character), SaveFiles.PathOf(character, isBack: true));
        // Empty files will do, since the test only asks whether they exist afterwards.
        File.WriteAllText(save, "");
        File.WriteAllText(backup, "");
        game.Click("开始游戏");
        // The first round deletes the save and the second finds none. Two rounds also show that
        // the backup is not taken for a save.
        foreach (var toast in new[] { "该角色数据已清空！", "没有找到存档！" })
        {
            game.Click("清号重来");
            game.Click("确定");
            Assert.Equal(toast, game.Messages[^1]);
        }

        Assert.Equal((false, true), (File.Exists(save), File.Exists(backup)));
        Assert.True(game.Sees("角色名:沈听霜"));
    }

    [Fact]
    public void ABannedCharacterEndsTheGame()
    {
        GameData.userData.SetCharacter(new CharacterData { Id = 7, IconId = 0, State = CharacterData.BannedState });
        game.Click("开始游戏");
        Assert.False(game.CanClick("进入游戏"));
        // The message comes first and the quit a moment later, so the frames must run on for about
        // two seconds.
        game.Run(2.1f);
        Assert.Equal(["该角色已被封禁！"], game.Messages);
        Assert.True(App.HasQuit);
    }

    [Fact]
    public void TheTitleScreenRepairsTheRememberedAreasSave()
    {
        game.Click("开始游戏");
        Create("沈听霜");
        game.Click("进入游戏");
        // The character must be loaded into play before the restart, so that a real save exists to
        // copy.
        game.RunUntil(() => game.IsTalking && GameManager.Instance.isInit);
        var (save, backup) = (SaveFiles.PathOf(GameData.MyCharacter), SaveFiles.PathOf(GameData.MyCharacter, isBack: true));
        game.Restart();
        // The good save becomes the backup before it is damaged. In the other order both files
        // would be broken and the repair would have nothing to restore.
        File.Copy(save, backup, overwrite: true);
        File.WriteAllText(save, "damaged");

        game.LogIn();
        game.Click("修复存档");
        game.Click("确定");
        Assert.Equal(File.ReadAllText(backup), File.ReadAllText(save));
    }

    /// <summary>
    /// Opens the form only if its button cannot be clicked yet, so it works both from the panel and
    /// after a refusal. It returns once the wait panel has gone, which is at once when the name is
    /// refused without asking the server.
    /// </summary>
    private void Create(string name)
    {
        if (!game.CanClick("创建角色"))
            game.Click("新建角色");
        game.Type(game.Top<InputField>(), name);
        game.Click("创建角色");
        game.RunUntil(() => Stage.Find<UIWaitPanel>() is null);
    }
}
