namespace Ryn;

/// <summary>A fighter's card, in a battle or an exploration duel: portrait, bars, and what befalls the fighter.</summary>
public abstract partial class UnitCard : Component
{
    public BattleUnit bn = new() { ListId = -1 };
    public Npc np = new();
    public Text nameText = null!, levelText = null!, hpText = null!, mpText = null!, critText = null!, dodgeText = null!;
    public Image iconImg = null!;
    public IconTile outlineImg = null!;
    public FillBar hpBar = null!, mpBar = null!;
    public Node demageContent = null!, deadIcon = null!, eliteIcon = null!;

    /// <summary>The line under the bars, for the row of state icons.</summary>
    protected Node statePlace = null!;

    public virtual void UIInit(BattleUnit a)
    {
        (bn, np) = (a, a.Unit);
        (nameText.Value, levelText.Value) = (np.Name, $"{np.Level}级");
        BattleUpdate();
        hpBar.Amount = mpBar.Amount = 1;
        GameManager.LoadNpcIcon(np.Name, iconImg, np.Id);
        outlineImg.Quality = np.Quality;
        deadIcon.Active = false;
        if (a.Kind != 0)
            eliteIcon.Active = false;
    }

    public void BattleUpdate()
    {
        if (bn.ListId < 0)
            return;
        (hpBar.Amount, hpText.Value) = (np.Hp / np.MaxHp, $"{np.Hp:f2}/{np.MaxHp:f2}");
        (mpBar.Amount, mpText.Value) = (np.Mp / np.MaxMp, $"{np.Mp:f2}/{np.MaxMp:f2}");
    }

    /// <summary>Shows what has befallen a unit, if it is this card's.</summary>
    protected void ShowEffect(int unitId, string kind, float num)
    {
        if (unitId != bn.ListId)
            return;
        switch (kind)
        {
            case "Hp":
                ShowNumber(num);
                if (num < 0)
                    HitMotion.Play(this);
                break;
            case "Crit":
                HitMotion.Play(critText);
                break;
            case "Dodge":
                HitMotion.Play(dodgeText);
                break;
            case "Die":
                deadIcon.Active = true;
                break;
        }
    }

    /// <summary>Shows a change of health as a <see cref="FloatingNumber"/> in <see cref="demageContent"/>.</summary>
    protected abstract void ShowNumber(float change);
}
