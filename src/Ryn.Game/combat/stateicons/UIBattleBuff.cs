namespace Ryn;

/// <summary>The state icons of a battle card.</summary>
public sealed class UIBattleBuff : StateIconRow
{
    public static Node Layout(out UIBattleBuff row) => Layout(row = new UIBattleBuff { IsAuto = true, ListId = -1 });
}
