/*
 * Asks for a board each time its tab is turned on and redraws it when the reply comes. The reply's
 * Subject is the board's number, so a late answer fills its own list even if another tab is
 * showing by then. ChooseConfirm puts the selected piece on the character and uploads it, and the
 * upload's success leads to a fresh equipment board.
 */
namespace Ryn;

/// <summary>The five boards of the character's area, and the choice of the piece that it shows on the equipment board.</summary>
public sealed partial class UIRank : UIBase
{
    /// <summary>How many entries of a board are asked for.</summary>
    public int Num = 50;

    public List<StringToString> levelList = [], zhanliList = [], equipList = [], perceptionList = [], endlessList = [];

    /// <summary>
    /// Ordered by RankKind, as the tabs in OnCreate must be. The array is new on each read but
    /// holds the same lists, so clearing Boards[2] empties equipList, while assigning to an element
    /// would change nothing lasting.
    /// </summary>
    private List<StringToString>[] Boards => [levelList, zhanliList, equipList, perceptionList, endlessList];

    public void SwitchRank(int kind) => PHPMgr.RankGet(kind, GameData.MyCharacter.Area, Num);

    public void ChooseConfirm()
    {
        if (GameData.SelectEquip is not { } piece)
            return;
        // Refused before ShowEquip is touched, so the piece shown earlier stays in place.
        if (GameData.IsCheat)
        {
            MessageHelper.ShowAlert(UICheatPanel.OffTheBoards);
            return;
        }

        (GameData.MyCharacter.ShowEquip, GameData.MyCharacter.ShowEquipScore) = (JsonCodec.Write(piece), piece.Score);
        PHPMgr.UpdateCharacter(show: true, haveEquip: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        upEquipBtn.Clicked += () => UtilitiesHelper.CreateEquipList(ChooseConfirm);
        foreach (var (kind, tab) in new[] { levelToggle, zhanliToggle, equipToggle, perceptionToggle, endlessToggle }.Index())
        {
            tab.Changed += isOn =>
            {
                pages[kind].Active = isOn;
                if (isOn)
                    SwitchRank(kind);
            };
        }

        this.Listen<EventOnlineDto>(EventCode.EVENT_USER, OnWaitFinished);
        // The level tab is already on, so no change of tab will ask for this first board.
        SwitchRank(RankKind.Level);
    }

    private void OnWaitFinished(EventOnlineDto reply)
    {
        switch (reply.Receiver, reply.Action)
        {
            case (PHPMgr.UploadCharacterStr, OnlineReply.Success):
                ShowEquipBoard();
                break;
            case (PHPMgr.RankStr, OnlineReply.Success) when JsonCodec.TryRead<List<StringToString>>(reply.Content, out var entries):
                Boards[reply.Subject].Clear();
                Boards[reply.Subject].AddRange(entries);
                Draw(reply.Subject);
                break;
            // Reached when the guard above cannot read the content; the board keeps its former
            // entries and rows.
            case (PHPMgr.RankStr, OnlineReply.Success):
                MessageHelper.ShowAlert(PHPMgr.RankFailed);
                break;
        }
    }

    private void ShowEquipBoard()
    {
        // A tab that is already on has no change to report, so the board is asked for directly;
        // otherwise turning the tab on makes the request through its Changed handler.
        if (equipToggle.IsOn)
            SwitchRank(RankKind.Equip);
        else
            equipToggle.IsOn = true;
    }

    private void Draw(int kind)
    {
        rankTrans[kind].DestroyChildren();
        foreach (var (index, entry) in Boards[kind].Index())
        {
            // Skipped entries still use up their place: if the second of three is empty, the rows
            // are numbered 1 and 3.
            if (string.IsNullOrEmpty(entry?.To))
                continue;
            if (kind != RankKind.Equip)
                rankTrans[kind].Add(Row(index + 1, entry.From, RichText.Escape(Figure(kind, entry.To))));
            else if (Showcase.Read(entry.To) is { } piece)
                rankTrans[kind].Add(EquipRow(index + 1, entry.From, piece));
        }
    }

    /// <summary>
    /// A level of "12" becomes "12级". A perception that is no whole number falls through to the
    /// last arm and is shown as it came, like battle power.
    /// </summary>
    private static string Figure(int kind, string value) => kind switch
    {
        RankKind.Level => value + "级",
        RankKind.Perception when int.TryParse(value, out var level) => PlayerData.GetPerception(level),
        RankKind.Endless => value + "层",
        _ => value,
    };
}
