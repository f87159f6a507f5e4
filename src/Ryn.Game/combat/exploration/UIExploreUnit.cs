namespace Ryn;

/// <summary>One of the two cards of an exploration duel. It has a single number, which each hit rewrites.</summary>
public sealed class UIExploreUnit : UnitCard
{
    private const float LungeReach = 46;

    public Text demageText = null!;

    private Animator lunge = null!;

    /// <summary>The card on a mount of its own, so that it can lunge and be shaken at once.</summary>
    public static Node Layout(int listId, out UIExploreUnit unit)
    {
        var isEnemy = listId != 0;
        unit = new UIExploreUnit();
        var card = unit.Card(isEnemy);
        unit.statePlace.Add(UIExploreBuff.Layout(listId));
        unit.demageContent.Add(FloatingNumber.Layout(out unit.demageText));
        var reach = new Vector2(isEnemy ? -LungeReach : LungeReach, 0);
        var lunge = new Animator().With(HitMotion.State, 0.25f, (node, t) => node.Shift = reach * Tween.ThereAndBack(t));
        return Kit.Stack(card).With(lunge, out unit.lunge);
    }

    public void ReceiveDemage(EventExploreDto demageDto)
    {
        ShowEffect(demageDto.Id, demageDto.Action, demageDto.Num);
        if (demageDto.Action == "Hp" && demageDto.Id != bn.ListId)
            HitMotion.Play(lunge);
    }

    protected override void OnCreate()
    {
        this.Listen(EventCode.EVENT_EXPLORE, BattleUpdate);
        this.Listen<EventExploreDto>(EventCode.EVENT_EXPLORE, ReceiveDemage);
    }

    protected override void ShowNumber(float change) => FloatingNumber.Play(demageText, change);
}
