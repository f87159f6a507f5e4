namespace Ryn;

public sealed partial class UIMain
{
    /// <summary>The game scene: the HUD bar on top, the function bar on the left, its pages in the middle and the log on the right.</summary>
    [Template("Scenes/" + Boot.GameScene)]
    private static Node Layout()
    {
        var main = new UIMain();
        var tour = new NewUserManager();
        var screen = Kit.Column(
            Kit.Stack(UICharacterBar.Layout(), Kit.Divider().At(Anchor.Bottom)).Height(72).Boxed(Palette.Ink, radius: 0),
            Kit.Row(UIFunction.Layout().Out(out UIFunction bar).Fill(), UIConsole.Layout().Width(280)).Gap(12).Pad(8, 12, 12, 12).Fill()).Gap(0).Fill();
        return Kit.Stack(
                Kit.Stack(screen, UISchoolMission.Layout(), UINewUser.Layout(bar).Out(out tour.Panel)).Named("BasicUI").Fill(),
                DialogManager.Layout(),
                UICheatPanel.Layout().Named("Cheat").Inactive(),
                new Node("Keys").With(new TemplateOpener { isAuto = false, Panel = PanelController.DebugPanel }).With(new PanelController()),
                new Node("Mask").Fill().Boxed(Palette.Night.WithAlpha(0.5f), radius: 0).Blocking().Out(out main.maskPanel))
            .Boxed(Palette.Night, radius: 0).With(main).With(tour).With(new GameManager());
    }
}
