/*
 * Builds the casino popup: a title bar with the game tabs, the chosen game's page beside the dice
 * bowl, and below them the log and the stake. Pages, tab buttons and titles share one order, which
 * SetPanelOn relies on when it switches by index. Building fills the panel's fields, and the
 * choices on the pages call straight into StartRange and Compare.
 */
namespace Ryn;

public sealed partial class CasinoPanel
{
    private const float SideWidth = 320;

    [Template("Prefabs/luckyPanel")]
    private static Node Layout() => Kit.Popup<CasinoPanel>(940, panel =>
    [
        Kit.TitleBar(
            Kit.Row(Kit.Heading(UISceneFunction.Casino), Kit.Heading(out panel.titleText, 20, Palette.Paper)).Gap(16),
            panel.Leave,
            Kit.Button(titleArr[0]).Out(out panel.rangeBtn),
            Kit.Button(titleArr[1]).Out(out panel.compareBtn),
            Kit.Button(titleArr[2]).Out(out panel.numBtn)),
        Kit.Row(
            Kit.Stack(panel.RangePage().Out(out panel.gamePanels[0]), panel.ComparePage().Out(out panel.gamePanels[1]),
                ClosedPage().Out(out panel.gamePanels[2])).Fill(),
            Kit.Column(DiceController.Layout(), Kit.Select(out panel.bowlSwitch)).Width(SideWidth)).Height(348).Gap(14),
        Kit.Row(
            Kit.Well(Kit.LogList(out panel.megContent, "买定离手，输赢都记在这里")).Fill(),
            panel.StakeCard().Width(SideWidth).FillHeight()).Height(148).Gap(14),
    ]);

    private static Node Table(params IEnumerable<Node> children) => Kit.Column(children).Fill().Pad(18, 14).Gap(16)
        .AlignItems(Align.Center).Justify(Align.Center).Boxed(Brush.Outward(Palette.Night.Mix(Palette.Jade, 0.3f), Palette.Night), Palette.GoldLine);

    /// <summary>
    /// Takes its figures from the CasinoOdds that the game also pays by, so the text follows a
    /// change of the odds.
    /// </summary>
    private static Node Rules(string rules, CasinoOdds odds) => Kit.Column(
        Kit.Label(rules, size: 16).Centered(),
        Kit.Label($"赢了得{odds.WinRate}倍赌注，输了赔{odds.LossRate.Show()}倍", Palette.Gold, 16).Centered()).Gap(4);

    /// <summary>
    /// The third game's page has no controls, so its tab can be opened but nothing started.
    /// </summary>
    private static Node ClosedPage() => Table(
        Kit.Picture("Icons/Casino/封条").Size(120), Kit.Heading("暂未开放", 32), Kit.Label("老板还没算出稳赚不赔的法子，客官改日再来。", size: 16));

    private static Node SignFace(string sign, float size) =>
        Kit.Column(Kit.Picture("Icons/Casino/" + sign).Size(size), Kit.Label(sign)).AlignItems(Align.Center).Gap(0);

    /// <summary>
    /// The click is not blocked here during a game; StartRange and Compare turn it down themselves.
    /// </summary>
    private static Node Choice(Node face, Action choose) => Kit.Stack(face).Width(132).Pad(6).Boxed(Palette.Raised, Palette.Line).OnClick(choose);

    private static Node Bet(string word, string sums, Color color, Action choose) =>
        Choice(Kit.Column(Kit.Heading(word, 40, color), Kit.Footnote(sums)).AlignItems(Align.Center).Gap(0), choose);

    /// <summary>
    /// Select is used for its index only, as the texts are created here and put into
    /// guessRangeText. The dice first show die + 4, that is 4, 5 and 6.
    /// </summary>
    private Node RangePage() => Table(
        Rules("三颗骰子比总点数，三颗相同则庄家通吃", CasinoOdds.Range),
        Kit.Row(guessRangeText.Select((_, die) => DieFace.Layout(out guessRangeText[die], face: die + 4))).Gap(24),
        Kit.Row(
            Bet("大", "十一点起", Palette.Alarm, () => StartRange(isBig: true)).Out(out rangeBigBtn),
            Bet("小", "十点为止", Palette.Azure, () => StartRange(isBig: false)).Out(out rangeSmallBtn)).Gap(24));

    /// <summary>
    /// The house's sign pictures lie on top of one another, and ShowHouseSign leaves one active.
    /// The index k is the sign's place in Signs, the number with which Compare reckons.
    /// </summary>
    private Node ComparePage() => Table(
        Rules("先赢两局者胜，平局不算", CasinoOdds.Compare),
        Kit.Row(
            Kit.Label("你"), Kit.Label("0 : 0", Palette.Gold, 40).Centered().Width(110).Out(out scoreText), Kit.Label("庄家"),
            Kit.Stack(Signs.Select((sign, k) => SignFace(sign, 88).Out(out compareImgs[k])))
                .Size(132, 124).Boxed(Palette.Night, Palette.GoldLine)).Gap(20),
        Kit.Row(Signs.Select((sign, k) => Choice(SignFace(sign, 64), () => Compare(k)).Out(out compareBtns[k]))).Gap(16));

    /// <summary>
    /// AskStake tests IsGaming again through GameCheck, which also tells the player why it refuses.
    /// </summary>
    private Node StakeCard() => Kit.Card(
        Kit.Row(
            Kit.Tile("Icons/Items/" + LuckyCoins.Item, Palette.Gold, 68),
            Kit.Column(Kit.Stat("持有幸运币", out ownedText), Kit.Stat("当前赌注", out numText)).FillWidth()).Gap(14).FillHeight(),
        Kit.MainButton("下注", AskStake, () => !IsGaming));
}
