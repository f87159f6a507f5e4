/*
 * Shows a person's portrait and relation above a list of things to say, and starts whichever is
 * picked. UIInit fills the list in a fixed order: small talk, the person's own business, talks of
 * missions waiting here, then missions on offer. All of them become buttons through CreateTalk,
 * which only appends, so the order of the calls is the order on screen and a second UIInit on the
 * same panel would repeat them.
 */
namespace Ryn;

/// <summary>What the player can say to a person: small talk, the person's own business, and the talks and offers of missions.</summary>
public sealed class UITalkPanel : UIBase
{
    private const string EscortChief = "大名镖局镖头";
    /// <summary>
    /// Marks the talks that offer a mission, and also forms part of the name of the block that they
    /// start.
    /// </summary>
    private const int OfferStep = -1;

    private static readonly string[] Silences = ["……", "我不想和你说话"];

    public Npc nc = null!;

    private IconTile portrait = null!;
    private Text nameText = null!, feelingText = null!;
    private Node choices = null!;

    /// <param name="isEnemy">Whether the person stands in the scene as an enemy, which its relation reads.</param>
    public void UIInit(Npc sc, bool isEnemy = false)
    {
        nc = sc;
        GameManager.LoadNpcIcon(nc.Name, portrait.Icon, nc.Id);
        (portrait.Quality, nameText.Value, feelingText.Value) = (nc.Quality, nc.ColorName(), Relation.Of(nc, isEnemy));

        CreateTalk("闲聊", () => CommonTalk(nc.Name));
        SpecialTalk(nc);
        foreach (var (caption, mission, id) in MissionTalks.WaitingAt(nc.Name))
            CreateTalk(caption, () => MissionTalk(mission, id, nc.Name));
        AddOffers();
    }

    public void CommonTalk(string id)
    {
        // The table is read at the first small talk and kept in GameData for later panels. If the
        // resource is missing, the table stays empty and the next small talk looks again.
        if (GameData.NormalTalk.Count == 0 && App.Resources.LoadText("NormalTalk") is { } table)
            GameData.NormalTalk = UtilitiesHelper.Deserialize<Dictionary<string, List<string>>>(table);
        // A person with no entry and one with an empty list are treated alike: lines is null and
        // one of Silences is spoken.
        var lines = GameData.NormalTalk.GetValueOrDefault(id) is { Count: > 0 } own ? own : null;
        var index = lines is null ? 0 : Rng.Range(0, lines.Count);
        // The index picks both the line and its voice, so recordings must follow the order of the
        // table: index 2 plays "N2" followed by the id.
        DialogManager.CreateDialog(id, lines?[index] ?? Rng.Pick(Silences), true, $"Sounds/NormalTalk/N{index}{id}");
        ClosePanel();
    }

    public void SpecialTalk(Npc nc)
    {
        if (nc.Name == EscortChief)
            CreateTalk("学技能", () => DialogManager.StartConversation("大名镖局学技能"));
    }

    public void CreateTalk(string content, Action action) =>
        GameManager.CreateByRePrefab("TalkGrid", choices).OnClick(action).Get<Button>().Caption = content;

    /// <summary>
    /// The parameter nc is a name and hides the field of the same name, which holds the person.
    /// </summary>
    public void MissionTalk(string mission, string id, string nc)
    {
        MissionTalks.Play(mission, id, nc);
        ClosePanel();
    }

    private void AddOffers()
    {
        // Offers come from missions with no save yet or one still unaccepted. TalkCheck stands
        // last, so it is asked only about talks that already fit the step and the person.
        var offers =
            from mission in GameData.internalData.Missions
            where MissionManager.GetMissonSave(mission.Name) is null or { MissionState: MissionState.UNACCEPTED }
            from talk in mission.Talks
            where talk.Step == OfferStep && talk.Name == nc.Name && mission.TalkCheck()
            select (StringHelper.GetRichColor(mission.GetMissionColor(), talk.Str), $"{mission.Id}-{OfferStep}-{nc.Name}");
        foreach (var (caption, block) in offers)
        {
            // Each button captures its own block name, which must match a block in the scripts:
            // mission id 12 with "王铁匠" gives "12--1-王铁匠", the double hyphen being the separator
            // and the minus of OfferStep.
            CreateTalk(caption, () =>
            {
                MissionTalks.Start(block);
                ClosePanel();
            });
        }
    }

    [Template("Prefabs/TalkPanel")]
    private static Node Layout() => Kit.Dialog<UITalkPanel>("交谈", width: 440, panel =>
    [
        Kit.Entry(out panel.portrait, out panel.nameText, out panel.feelingText),
        Kit.Scroll(Kit.Column().Gap(8).Out(out panel.choices)).MaxHeight(400),
    ]);
}
