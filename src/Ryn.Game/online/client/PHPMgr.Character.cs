namespace Ryn;

// The character's registration, its public figures and its state on the server.
public sealed partial class PHPMgr
{
    public const string CheckNameStr = "检查名字";
    public const string NewCharacterStr = "新角色";
    public const string UploadCharacterStr = "上传角色信息";
    public const string StateErrorStr = "StateError";

    /// <summary>How long a banned player has to read why the game ends.</summary>
    internal const float BanSeconds = 2;

    private const string CreationFailed = "角色创建失败！";

    public static void CheckCharacterName(string name, int area) =>
        Instance.StartRoutine(Ask("CheckName", CheckNameStr, [("Name", name), ("Area", area)]));

    public IEnumerator<Wait> NewCharacter(string name, int area, int sex, int iconId)
    {
        (string, object?)[] fields = [("Name", name), MyAccount, ("Area", area), ("Sex", sex), ("IconId", iconId), Token];
        return Ask("NewCharacter", NewCharacterStr, fields, CreationFailed, reply =>
        {
            if (!int.TryParse(reply, out var id))
            {
                MessageHelper.ShowAlert(reply == "NotOpen" ? "该区不再开放新角色创建，请前往其他区创建！" : CreationFailed, isFirst: true);
                OnlineReply.Fail(NewCharacterStr);
                return;
            }

            MessageHelper.ShowInfo("角色创建成功", 1, isFirst: true);
            var account = GameData.userData.username;
            GameData.MyCharacter = new CharacterData { Account = account, Area = area, Sex = sex, IconId = iconId, Name = name, Id = id };
            OnlineReply.Succeed(NewCharacterStr, reply);
        });
    }

    public IEnumerator<Wait> UpdateCharacterTime(string time) => Ask("UpdateCharacterTime", "更新角色", [MyArea, ("Time", time), MyName, Token]);

    /// <param name="show">With false the player sees nothing of the upload, not even its failure.</param>
    /// <param name="haveEquip">Also sends the piece shown on the rank boards.</param>
    public static void UpdateCharacter(bool show, bool haveEquip)
    {
        // The boards are for honest figures, whichever road leads here.
        if (GameData.IsCheat)
            return;
        const string page = "UpdateCharacter";
        (string, object?)[] fields =
        [
            MyArea, MyName,
            ("Level", GameData.playerData.Level),
            ("BattleNum", PeopleManager.PlayerBattleNum().ToString("f2")),
            ("Equip", haveEquip ? Character.ShowEquip : ""),
            ("EquipScore", haveEquip ? Character.ShowEquipScore.Show() : ""),
            ("Perception", GameData.RTData.PerceptionLevel),
            ("Endless", GameData.RTData.EndlessLayer),
            ("Money", GameData.RTData.Money),
            ("GodMoney", GameData.RTData.GodMoney),
            Token,
        ];
        Instance.StartRoutine(show
            ? Ask(page, UploadCharacterStr, fields, "上传失败！", _ => OnlineReply.Succeed(UploadCharacterStr), Done)
            : Post(page, fields, _ => { }));
    }

    public static void GetCharacterState() => Instance.StartRoutine(Post("GetState", [MyArea, MyName, Token], OnState));

    /// <summary>Ends the game for a banned character.</summary>
    /// <param name="up">First records the ban in the account, where the character screen finds it at the next start.</param>
    public static void WaitQuit(bool up) => Instance.StartRoutine(QuitBanned(up));

    private static void OnState(FormReply reply)
    {
        if (reply.Failed || !JsonCodec.TryRead<List<StringToString>>(reply.Text, out var pairs) || pairs is not [{ } pair, ..])
            return;
        var state = 0;
        if (!string.IsNullOrEmpty(pair.From) && !int.TryParse(pair.From, out state))
            return;
        (Character.State, Character.StateTime) = (state, pair.To);
        if (state == CharacterData.BannedState)
            WaitQuit(up: true);
    }

    private static IEnumerator<Wait> QuitBanned(bool up)
    {
        if (up)
        {
            GameData.userData.SetCharacter(Character);
            NubisMgr.UpdateUser(show: false);
            yield return Wait.Seconds(BanSeconds);
        }

        CreateWait(StateErrorStr, canSkip: false);
        MessageHelper.ShowAlert("该角色已被封禁！", isFirst: !up);
        yield return Wait.Seconds(BanSeconds);
        App.Quit();
    }
}
