namespace Ryn;

/// <summary>Lets the player pick the targets of a command; where there is nothing to choose, it settles the command unseen.</summary>
public sealed class UIBattleTarget : UIBase
{
    private BattleData BD = null!;
    private BattleUnit unit = null!;
    private int Num;
    private Text hintText = null!;
    private Node buttons = null!;

    public void UIInit(BattleData bd, int kind, int num, BattleUnit u)
    {
        (BD, unit, Num) = (bd, u, num);
        u.Targets.Clear();
        var (candidates, picks) = bd.TargetChoice(kind, num);
        if (picks >= candidates.Count)
        {
            u.Targets.AddRange(candidates);
            Settle();
            return;
        }

        SetMaskAction(ChooseAbondon);
        buttons.Holding(candidates.Select(Candidate));
        ShowPicksLeft();
    }

    /// <summary>One pick. A unit may be picked more than once, and is then a target as often.</summary>
    public void ChooseTarget(int a)
    {
        unit.Targets.Add(a);
        if (unit.Targets.Count >= Num)
            Settle();
        else
            ShowPicksLeft();
    }

    public void ChooseAbondon()
    {
        unit.UnitState = BattleUnitState.CHOOSED;
        ClosePanel();
    }

    private void Settle()
    {
        ClosePanel();
        BD.ActionSettle(unit.ListId);
    }

    private void ShowPicksLeft() => hintText.Value = Num > 1 ? $"还需选择{Num - unit.Targets.Count}个" : "";

    // Enemies often share a name and a face; their health tells them apart.
    private Node Candidate(int id)
    {
        var creature = BD.GetUnit(id).Unit;
        var mark = Kit.Label(out var picked, Palette.Gold).Width(36).RightAligned();
        var row = Kit.Row(
            Kit.Tile(out var portrait, 56),
            Kit.Column(Kit.Label(creature.Name, size: 19), Kit.Bar(out var health, out _, Palette.Cinnabar, height: 10)).Gap(6).FillWidth(),
            mark).Gap(12).Pad(8, 8, 12, 8).Washed(Palette.Of(creature.Quality));
        GameManager.LoadNpcIcon(creature.Name, portrait.Icon, creature.Id);
        (portrait.Quality, health.Amount) = (creature.Quality, creature.Hp / creature.MaxHp);
        return row.OnClick(() =>
        {
            ChooseTarget(id);
            picked.Value = "×" + unit.Targets.Count(target => target == id);
            row.Mark(true);
        });
    }

    // Narrow and barely dimming, so that the cards of both sides stay in view.
    [Template("Prefabs/BattleTargetPanel")]
    private static Node Layout() => Kit.Popup<UIBattleTarget>(400, panel =>
    [
        Kit.TitleBar(Kit.Heading("选择目标"), panel.ChooseAbondon, Kit.Footnote(out panel.hintText)),
        Kit.Column().Gap(8).Out(out panel.buttons),
    ]).At(Anchor.Center, 0, -70).Set<UIBase>(panel => panel.fadeAlpha = 0.25f);
}
