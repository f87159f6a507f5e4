/*
 * Shows the Mannequin figure in a window with arrows for its view and buttons for its motions.
 * Layout creates the component first, then fills its fields and hooks its methods to the buttons
 * while building the tree. OnStart applies the front view and the idle motion; afterwards the
 * arrows go through Turn, and the motion buttons set triggers on the animator.
 */
namespace Ryn;

/// <summary>The character viewer: it turns a figure to its four sides and sets off its motions.</summary>
public sealed class UIManager : Component
{
    /// <summary>
    /// The order here is the order of turning, which differs from that of the enum; Turn finds its
    /// place by state, not by enum value.
    /// </summary>
    private static readonly (ViewState State, float Angle, string Label)[] Views =
    [
        (ViewState.frontView, -18, "Front View"),
        (ViewState.rightView, 60, "Right View"),
        (ViewState.backView, 150, "Back View"),
        (ViewState.LeftView, -100, "Left View"),
    ];

    private MeshView character = null!;
    private Animator animator = null!;
    private Text label = null!;
    private ViewState currentState = ViewState.frontView;

    private enum ViewState { frontView, rightView, LeftView, backView }

    public void LeftArrow() => Turn(1);

    public void RightArrow() => Turn(-1);

    public void TriggerIdle() => animator.SetTrigger(Mannequin.IdleTrigger);

    public void TriggerWalk() => animator.SetTrigger(Mannequin.WalkTrigger);

    public void TriggerRun() => animator.SetTrigger(Mannequin.RunTrigger);

    public void TriggerBow() => animator.SetTrigger(Mannequin.BowTrigger);

    protected override void OnStart()
    {
        // Zero steps keep the current state but apply its angle and label, which nothing has set
        // yet.
        Turn(0);
        TriggerIdle();
    }

    private void Turn(int steps)
    {
        // Adding the length before the remainder keeps a step back from the first view in range:
        // (0 - 1 + 4) % 4 gives 3, the left view.
        var index = Array.FindIndex(Views, view => view.State == currentState);
        (currentState, character.Yaw, label.Value) = Views[(index + steps + Views.Length) % Views.Length];
    }

    [Template("Prefabs/CharacterViewer")]
    private static Node Layout()
    {
        var viewer = new UIManager();
        // Test lists the figure's blend shapes in the log, which the LogView beside it displays.
        var figure = Mannequin.Layout().With(new Test()).Out(out viewer.character).Out(out viewer.animator);
        var stage = Kit.Card(
            Kit.Stack(figure).Pad(0, 16),
            Kit.Row(
                Kit.SmallButton("◀", viewer.LeftArrow),
                Kit.Label(out viewer.label, Palette.Gold).Centered().FillWidth(),
                Kit.SmallButton("▶", viewer.RightArrow)));
        return Kit.Dialog<UICommonWindow>("角色预览", width: 680, _ =>
        [
            Kit.Row(stage.Fill(), LogView.Layout().Width(220).FillHeight()).Height(390),
            Kit.Buttons(
                Kit.Button("站立", viewer.TriggerIdle),
                Kit.Button("行走", viewer.TriggerWalk),
                Kit.Button("奔跑", viewer.TriggerRun),
                Kit.Button("作揖", viewer.TriggerBow)),
        ]).With(viewer);
    }
}
