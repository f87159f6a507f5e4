/*
 * Builds the character dialog from two views in one frame: the choice of an existing character and
 * the form for a new one, which starts inactive. Layout calls Choice and Form, and these fill the
 * panel's control fields through out parameters. OnCreate in the other half of the class then
 * attaches handlers and data, so the layout has to be complete before it runs. ShowForm later
 * swaps the two views, and the button conditions read GetNow.
 */
namespace Ryn;

public sealed partial class CharacterPanel
{
    private const string loadPanel = "Loading";
    private const int PortraitCount = 8;
    private const int MaxNameLength = 8;

    /// <summary>
    /// The position is the icon id: Register finds the chosen portrait by the index of the toggle
    /// that is on, so the order must stay that of the pictures.
    /// </summary>
    private readonly Toggle[] newFaceToggles = new Toggle[PortraitCount];
    private Node havePanel = null!, newPanel = null!, vacancy = null!;
    private SwitchSelect haveAreaSwitch = null!;
    private Image haveIconImg = null!, newIconImg = null!;
    private Text haveNameText = null!, haveTimeText = null!, newAreaText = null!;
    private Button haveNewBtn = null!, haveDeleteBtn = null!, haveConfirmBtn = null!, newConfirmBtn = null!;
    private InputField newNameInput = null!;
    private Toggle maleToggle = null!, femaleToggle = null!;

    [Template("Prefabs/CharacterPanel")]
    private static Node Layout() => Kit.Dialog<CharacterPanel>("选择角色", width: 880, panel =>
        [panel.Choice().Out(out panel.havePanel), panel.Form().Inactive().Out(out panel.newPanel)]).Height(520).Modal();

    /// <summary>
    /// The conditions of the two main buttons are opposites, null for creating and non-null for
    /// entering. They are lambdas, so each call sees the area chosen at that moment.
    /// </summary>
    private Node Choice() => Spread(
        [
            Portrait(out haveIconImg),
            Kit.Heading("虚\n位\n以\n待", 44, Palette.Paper).Set<Text>(text => text.LineSpacing = 1.15f).Pad(18, 14)
                .Boxed(Palette.Night.WithAlpha(0.6f), Palette.GoldLine).Out(out vacancy),
        ],
        Kit.Section("大区"),
        Kit.Select(out haveAreaSwitch).Height(46).Pad(8),
        Kit.Note("每个大区可立一位角色，各有各的存档与江湖。"),
        Kit.Section("侠客"),
        Kit.Card(Kit.Heading(out haveNameText, 36, Palette.Paper).Literal(), Kit.Label(out haveTimeText, Palette.Faint, 16))
            .Justify(Align.Center).Pad(22, 12).Washed(Palette.GoldLine).FillHeight(),
        Kit.Grid(2, Kit.MainButton("新建角色", null, () => GetNow is null).Out(out haveNewBtn), Kit.Button("清号重来").Out(out haveDeleteBtn)),
        Kit.MainButton("进入游戏", null, () => GetNow is not null).FontSize(21).Height(52).Out(out haveConfirmBtn));

    private Node Form()
    {
        // One group for each question, as picking a face must not clear the choice of sex.
        var (faces, sexes) = (new ToggleGroup(), new ToggleGroup());
        var form = Spread(
            [Portrait(out newIconImg)],
            Kit.Section("名号", Kit.Label(out newAreaText, Palette.Faint, 16)),
            Kit.Row(
                Kit.Input(out newNameInput, $"起个名字，最多{MaxNameLength}字", maxLength: MaxNameLength),
                Kit.Tab(out maleToggle, "男", sexes),
                Kit.Tab(out femaleToggle, "女", sexes)),
            Kit.Section("相貌"),
            Kit.Grid(4, Enumerable.Range(0, PortraitCount).Select(index => Face(index, faces))),
            Kit.Spacer(),
            Kit.Row(Kit.Button("返回", () => ShowForm(false)).Size(120, 46), Kit.MainButton("创建角色", null, () => GetNow is null && !string.IsNullOrWhiteSpace(newNameInput.Value)).Height(46).FillWidth().Out(out newConfirmBtn)));
        // This comes after the tree is built: the array slot is null until the grid has called
        // Face, and the toggle's handler writes to newIconImg and the sex tabs.
        newFaceToggles[0].IsOn = true;
        return form;
    }

    private Node Face(int index, ToggleGroup faces)
    {
        var frame = Kit.Stack(new Node("Icon").Fill().With(new Image { Radius = 4 })).Height(108).Pad(3).Boxed(Palette.Night);
        frame.With(new Toggle { Group = faces, Look = frame.Mark }, out newFaceToggles[index]);
        newFaceToggles[index].Changed += isOn =>
        {
            // The toggle that loses the choice reports a change too, and must not overwrite the
            // new picture.
            if (!isOn)
                return;
            ShowPortrait(index, newIconImg);

            // The portraits are men and women by turns; the player may still choose otherwise.
            (index % 2 == 0 ? maleToggle : femaleToggle).IsOn = true;
        };
        return frame;
    }

    /// <summary>Someone before the bridge on the left, and the controls on the right.</summary>
    private static Node Spread(Node[] figure, params IEnumerable<Node> controls) => Kit.Row(
        Kit.Stack([Kit.Picture("Landscapes/Title").Size(782, 440).Float(Anchor.Right, 152, 0), .. figure]).Width(340).FillHeight().Clipped(),
        Kit.Column(controls).Fill()).Gap(24).Fill();

    /// <summary>
    /// Both outlines are circles: the frame's radius 134 is half of 268, and the padding leaves 268
    /// - 2 * 6 = 256 for the image, whose radius is 128. UpdateUI hides the frame as the image's
    /// parent.
    /// </summary>
    private static Node Portrait(out Image image) =>
        Kit.Stack(new Node().Fill().With(new Image { Radius = 128 }, out image)).Size(268).Pad(6).Boxed(Palette.Night, Palette.Gold, radius: 134, borderWidth: 2);
}
