/*
 * Binds a card to one battle unit and shows what happens to it. Layout builds the card and its
 * state row, and UIInit ties both to a unit's ListId. Damage events arrive for all units, and
 * ShowEffect drops those with another id.
 */
namespace Ryn;

/// <summary>One card slot of the battle screen.</summary>
public sealed class UIBattleUnit : UnitCard
{
    private const int NumberLines = 3;
    private int nextLine;
    private UIBattleBuff states = null!;

    public static Node Layout(bool isEnemy)
    {
        var unit = new UIBattleUnit();
        var card = unit.Card(isEnemy);
        // Card must run first, since it is what assigns statePlace.
        unit.statePlace.Add(UIBattleBuff.Layout(out unit.states));
        return card;
    }

    public override void UIInit(BattleUnit a)
    {
        base.UIInit(a);
        states.ListId = a.ListId;
    }

    public void ReceiveDemage(EventDemageDto demageDto) => ShowEffect(demageDto.UnitId, demageDto.Kind, demageDto.Num);

    protected override void OnCreate()
    {
        this.Listen<EventDemageDto>(EventCode.EVENT_BATTLE_DEMAGE, ReceiveDemage);
        this.Listen(EventCode.EVENT_ATTRIBUTE_CHANGE, BattleUpdate);
    }

    // Blows in quick succession take turns at the lines, and the newest has its line to itself.
    protected override void ShowNumber(float change)
    {
        if (demageContent.Children.Count == 0)
            nextLine = 0;
        else if (demageContent.Children.Count == NumberLines)
            demageContent.Children[0].Destroy();
        var number = demageContent.Add(FloatingNumber.Layout(out var text).At(Anchor.Center, 0, nextLine * FloatingNumber.LineHeight));
        nextLine = (nextLine + 1) % NumberLines;
        FloatingNumber.Play(text, change);
        text.After(HitMotion.RiseSeconds, number.Destroy);
    }
}
