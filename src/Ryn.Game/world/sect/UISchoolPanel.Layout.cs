/*
 * Builds the sect dialog from two views, of which UpdateUI shows one: the sects to join, or the
 * member's view with banner, introduction and hall. Within the member's view, ShowArts swaps the
 * hall for the grid of arts, whose rows ActionLearn makes with ArtRow. The fields are bound while
 * the tree is being built, so UpdateUI can run only after that.
 */
namespace Ryn;

public sealed partial class UISchoolPanel
{
    private Node enterPanel = null!, havePanel = null!, hallPanel = null!, learnPanel = null!, learnTrans = null!, ladder = null!;
    private Text nameText = null!, introduceText = null!, contributionText = null!;
    private Image banner = null!;

    [Template("Prefabs/SchoolPanel")]
    private static Node Layout() => Kit.Dialog<UISchoolPanel>("门派", 1100, panel =>
    [
        Kit.Scroll(Kit.Column(School.All.Select(panel.JoinRow)).Gap(6)).Fill().Out(out panel.enterPanel),
        panel.MemberView().Out(out panel.havePanel),
    ]).Height(650);

    /// <summary>
    /// The whole tile takes the click, so a service has no button of its own.
    /// </summary>
    private static Node Service(string caption, string hint, string glyph, Color color, Action action) => Kit.Row(
            Kit.Glyph(glyph, 36, color.Mix(Palette.Paper, 0.35f)),
            Kit.Signpost(caption, hint))
        .Gap(12).Height(78).Pad(14, 0, 6, 0).Washed(color).OnClick(action);

    /// <summary>
    /// Offers two things: the button tries to learn the art, and a click on the row opens its
    /// details. The position given is the lowest that may learn it, and it goes on to LearnConfirm,
    /// which does the refusing.
    /// </summary>
    private static Node ArtRow(GongFaData art, int position)
    {
        var row = Kit.Entry(out var icon, out var name, out var need, Kit.SmallButton("学习", () => LearnConfirm(art.Name, position)).Named("Learn"));
        icon.Show(GameData.GFIcon + art.Name, art.Quality);
        (name.Value, need.Value) = (art.ColorName(), "条件：" + RunTimeData.SchoolLevelStr(position));
        // The colour is only a hint, set when the row is made: an art for position 2 shows Alarm
        // at position 1 and Jade from 2 upward. A promotion shows the next time ActionLearn
        // rebuilds the rows.
        need.Color = Counters.SchoolLevel < position ? Palette.Alarm : Palette.Jade;
        return row.Height(104).OnClick(() => GameManager.Open<UIGongFaView>("ViewGongFa").UIInit(new GFSimple { From = art.Id }));
    }

    /// <summary>
    /// The sect travels as a number, because EnterSchool keeps it in chooseId until the player has
    /// confirmed.
    /// </summary>
    private Node JoinRow(School school)
    {
        var tint = Color.Parse(school.Tint);
        return Kit.Row(
            Kit.Tile(school.Emblem, tint, 64),
            Kit.Heading(school.Name, size: 25, tint.Mix(Palette.Paper, 0.3f)).Width(104),
            Kit.Paragraph(school.Introduction, size: Kit.SmallSize).FillWidth(),
            Kit.Button("拜入", () => EnterSchool((int)school.Type))).Gap(12).Pad(10, 8).Washed(tint);
    }

    /// <summary>
    /// The arts start inactive and the hall active, the same state that ShowArts(false) restores.
    /// The two share the space under the introduction, so they should change only together.
    /// </summary>
    private Node MemberView() => Kit.Column(
        Kit.Stack(
            new Node().Float(Anchor.Center).Fill().With(new Image { Radius = Kit.Radius }, out banner),
            Kit.Column(Kit.Heading(out nameText, 48, Palette.Paper).Outlined(), Kit.Label(out contributionText, size: 19).Outlined())
                .Gap(6).At(Anchor.Left, 28)).Height(228),
        Kit.Well(Kit.Paragraph(out introduceText, size: 16)).Pad(14, 8),
        Hall().Out(out hallPanel),
        Kit.Column(Kit.Section("师门绝艺", Kit.SmallButton("返回", () => ShowArts(false))), Kit.Grid(3).Gap(8).Out(out learnTrans))
            .Out(out learnPanel).Inactive()).Fill();

    /// <summary>
    /// The ladder must hold just its Highest + 1 = 9 labels in order of position: UpdateUI takes a
    /// child's index as the position and expects a Text on each. Another child among them would
    /// shift the mark.
    /// </summary>
    private Node Hall() => Kit.Column(
        Kit.Section("门中座次"),
        Kit.Row(Enumerable.Range(0, SchoolPositions.Highest + 1).Select(position =>
                Kit.Label(RunTimeData.SchoolLevelStr(position), size: 16).Centered().Height(34).FillWidth().Boxed(Palette.Night, Palette.Line)))
            .Gap(6).Out(out ladder),
        Kit.Grid(4,
            Service("门派任务", "领份差事攒贡献", "mission", Palette.Cinnabar, ActionMission),
            Service("问候掌门", "每日请安一回", "chat", Palette.Jade, ActionGreet),
            Service("领取俸禄", "按职位每日发放", "redeem", Palette.Gold, ActionSalary),
            Service("学习功法", "本门六艺", "martial", Palette.Azure, ActionLearn),
            Service("提升职位", "凭等级与贡献", "rank", Palette.Gold, ActionPromote),
            Service("门派兑换", "库房每日补货", "shop", Palette.Azure, ActionExchange),
            Service("账房支银", $"{ExchangeCost}贡献换{ExchangeMoney}金钱", "bag", Palette.Jade, ExchangeConfirm),
            Service("退出门派", "有损声望，三思", "warning", Palette.Faint, AskToQuit)).Gap(8));
}
