/*
 * Shows the character of the selected area and lets the player create one, clear its save or enter
 * the game. The view follows from characters and areaNow, which GetNow combines; GetAreaCharacter
 * changes the area and UpdateUI redraws. Creation runs through server replies: NewConfirm asks for
 * a name check, OnWebGet takes the answer and calls Register, and a successful registration is
 * stored in the user data and uploaded. A successful update reply then closes the form.
 */
namespace Ryn;

/// <summary>The character screen: one character to an area, to create, to start over with, or to enter the game with.</summary>
public sealed partial class CharacterPanel : UIBase
{
    private List<string> Areas = [];
    /// <summary>
    /// Keyed by the area's index from 0, the same number that areaNow and the switch use.
    /// </summary>
    private Dictionary<int, CharacterData> characters = [];
    private int areaNow;

    private CharacterData? GetNow => characters.GetValueOrDefault(areaNow);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Without a login or a handshake there are no areas to list, so the panel closes before
        // any handler is attached.
        if (!NubisMgr.IsLogin || Handshake.Current is not { } handshake)
        {
            ClosePanel();
            return;
        }

        Areas = handshake.Areas;
        haveAreaSwitch.Options = [.. Areas.Select((name, index) => $"{index + 1}区:{name}")];
        foreach (var (index, toggle) in newFaceToggles.Index())
            ShowPortrait(index, toggle.Node.Find("Icon")!.Get<Image>());
        haveNewBtn.Clicked += () => ShowForm(true);
        haveDeleteBtn.Clicked += DeleteConfirm;
        newConfirmBtn.Clicked += NewConfirm;
        newNameInput.Submitted += NewConfirm;
        haveConfirmBtn.Clicked += EnterGame;

        characters = GameData.userData.ReadCharacters();
        // Opens on the area last played if it has a character, otherwise on the last area that has
        // one. With no characters at all, LastOrDefault gives 0, the first area.
        haveAreaSwitch.SetSilently(characters.ContainsKey(GameData.sysData.Area) ? GameData.sysData.Area : characters.Keys.LastOrDefault());
        haveAreaSwitch.Changed += GetAreaCharacter;
        // The switch was set silently and before its handler was attached, so the first display
        // has to be started by hand.
        GetAreaCharacter(haveAreaSwitch.Index, haveAreaSwitch.Options[haveAreaSwitch.Index]);
        this.Listen<EventOnlineDto>(EventCode.EVENT_USER, OnWebGet);
    }

    private static void ShowPortrait(int iconId, Image image) => GameManager.LoadNpcIcon("", image, GameManager.FirstPlayerPortrait + iconId);

    private void GetAreaCharacter(int index, string text)
    {
        areaNow = index;
        newAreaText.Value = text;
        // An area without a character gets a blank one, so that no character of the area shown
        // before stays current.
        GameData.MyCharacter = GetNow ?? new CharacterData();
        UpdateUI();
    }

    private void UpdateUI()
    {
        var character = GetNow;
        haveIconImg.Node.Parent!.Active = character is not null;
        vacancy.Active = character is null;
        haveTimeText.Value = "上次游玩时间：" + (character?.LastPlayTime ?? "无");
        haveNameText.Value = character is null ? "无角色" : "角色名:" + character.Name;
        if (character is null)
            return;
        ShowPortrait(character.IconId, haveIconImg);
        // The ban was read from the account, so it need not be recorded again. Merely selecting
        // the area of a banned character ends the game.
        if (character.State == CharacterData.BannedState)
            PHPMgr.WaitQuit(up: false);
    }

    private void ShowForm(bool show)
    {
        (newPanel.Active, havePanel.Active) = (show, !show);
        if (show)
            Keyboard.Focus = newNameInput;
    }

    private void DeleteConfirm() =>
        MessageHelper.ShowConfirm("你确定要清号重来吗？这会让该角色的存档数据清空！（只清空这个区的角色，不影响其他区）", DeleteSave);

    private void DeleteSave()
    {
        // Only the save file goes; the character stays in the list and can still enter.
        var outcome = GetNow is { } character ? Delete(SaveFiles.PathOf(character)) : "请新建角色！";
        MessageHelper.ShowInfo(outcome, 1, isFirst: true);

        static string Delete(string path)
        {
            if (!App.Files.Exists(path))
                return "没有找到存档！";
            try
            {
                App.Files.Delete(path);
                return "该角色数据已清空！";
            }
            catch (Exception error) when (FileStore.IsDiskError(error))
            {
                Log.Warning($"{path} cannot be deleted: {error.Message}");
                return "存档删除失败！";
            }
        }
    }

    private void NewConfirm()
    {
        characters = GameData.userData.ReadCharacters();
        // Pressing Enter in the name field comes here without passing the button's condition, so
        // the same checks are made again, against freshly read characters.
        if (GetNow is not null)
            MessageHelper.ShowAlert("该区已有角色！", isFirst: true);
        else if (string.IsNullOrWhiteSpace(newNameInput.Value))
            MessageHelper.ShowAlert("请输入角色名！", isFirst: true);
        else if (UtilitiesHelper.CheckSpecialSymbol(newNameInput.Value, "角色名"))
            PHPMgr.CheckCharacterName(newNameInput.Value, areaNow);
    }

    private void OnWebGet(EventOnlineDto reply)
    {
        switch (reply.Receiver, reply.Action)
        {
            // The content is the number of characters with this name: "0" registers, "2" asks for
            // another name. A content that is no number fails the guard and falls to the next
            // case, so the order of the two matters.
            case (PHPMgr.CheckNameStr, OnlineReply.Success) when int.TryParse(reply.Content, out var namesakes):
                if (namesakes > 0)
                    MessageHelper.ShowAlert("该角色名已存在，请重新取名！", isFirst: true);
                else
                    Register();
                break;
            case (PHPMgr.CheckNameStr, _):
                MessageHelper.ShowAlert("发生未知错误！", isFirst: true);
                break;
            case (PHPMgr.NewCharacterStr, OnlineReply.Success):
                // NewCharacter has already put the new character, with its id from the server,
                // into MyCharacter before it reports success.
                characters[GameData.MyCharacter.Area] = GameData.MyCharacter;
                GameData.userData.SetCharacter(GameData.MyCharacter);
                NubisMgr.UpdateUser(false);
                break;
            case (PHPMgr.UpdateStr, OnlineReply.Success):
                ShowForm(false);
                UpdateUI();
                break;
        }
    }

    private void Register()
    {
        // FindIndex gives -1 when no face is on, which becomes portrait 0.
        var iconId = Math.Max(0, Array.FindIndex(newFaceToggles, face => face.IsOn));
        PHPMgr.Instance.StartRoutine(PHPMgr.Instance.NewCharacter(newNameInput.Value, areaNow, maleToggle.IsOn ? 0 : 1, iconId));
    }

    private void EnterGame()
    {
        if (GetNow is not { } character)
        {
            MessageHelper.ShowAlert("当前没有角色，请新建角色！", isFirst: true);
            return;
        }

        GameData.MyCharacter = character;
        // Written before the system data is saved, so that the next OnCreate opens on this area.
        GameData.sysData.Area = character.Area;
        SystemData.SaveSystem();
        GameManager.CreateByRePrefab(loadPanel, GameData.UIParent);
    }
}
