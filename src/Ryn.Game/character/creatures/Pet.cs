/*
 * Adds to Npc what a pet has of its own: stars, energy, experience kept as text and a way to buy
 * levels with it. ActionUpgrade compares GetExp with NeedExp, pays through ChangeExp and raises
 * the stats by StatGain.OfPet. While JSON is being read, isLoading suspends the energy cap, which
 * OnLoaded applies at the end.
 */
using System.Text.Json.Serialization;

namespace Ryn;

/// <summary>A beast of the player's, with stars, energy and an experience curve of its own.</summary>
public sealed class Pet : Npc, IJsonOnDeserializing
{
    public const int MaxStar = 10;

    public int MaxEnergy;
    public ElementType PetType;
    public bool IsWorking;
    public MakerData Owner = new();

    private string m_exp = "0";
    private int m_energy;
    private int m_star;
    /// <summary>
    /// Set from the start of deserialising until OnLoaded, because Energy may be read before
    /// MaxEnergy and would then be cut down to 0.
    /// </summary>
    private bool isLoading;

    /// <summary>A number, as text.</summary>
    [NumberText(whole: false)]
    public string Exp
    {
        get => m_exp;
        set => m_exp = float.TryParse(value, out var amount) && amount < 0 ? "0" : value;
    }

    /// <summary>Hard work can take it below 0.</summary>
    public int Energy
    {
        get => m_energy;
        // Outside loading, MaxEnergy has to be set first, since a positive value is otherwise
        // capped at its initial 0.
        set => m_energy = isLoading ? value : Math.Min(value, MaxEnergy);
    }

    public int Star
    {
        get => m_star;
        set => m_star = Math.Clamp(value, 0, MaxStar);
    }

    /// <summary>
    /// The Level setter in Creature clamps to this, so a pet stops at 50.
    /// </summary>
    public override int MaxLevel => 50;

    public float GetExp()
    {
        if (string.IsNullOrEmpty(m_exp))
            m_exp = "0";
        return float.Parse(m_exp);
    }

    public void ChangeExp(float a) => Exp = (GetExp() + a).Show();

    public override int NeedExp(int level)
    {
        // At level 0 with no stars and a quality value of 0, square is 4 and weight 20: 80 /
        // 6.0027 + 25 rounds to 38, and 100 more makes 138. Stars and quality both raise the
        // price.
        float square = (level + 2) * (level + 2);
        var weight = (Star / 0.6f + ((int)Quality + 20)) * MathF.Pow(level + 1, 0.85f);
        return (int)(MathF.Round(square * weight / (square / 1500 + 6) + 25 * (level + 1)) + 100);
    }

    /// <summary>Spends experience on one level, which also heals the pet.</summary>
    public void ActionUpgrade(bool show)
    {
        if (Level >= MaxLevel)
        {
            if (show)
                MessageHelper.ShowInfo("已达到当前最高等级！");
            return;
        }
        if (GetExp() < NeedExp(Level))
        {
            if (show)
                MessageHelper.ShowAlert("经验不足，无法升级！");
            return;
        }
        // Paid before the level rises, because NeedExp depends on the level and would otherwise
        // charge for the following step.
        ChangeExp(-NeedExp(Level));
        Level++;
        if (show)
            MessageHelper.ShowInfo("升级成功，属性已提升！当前等级：" + Level);

        var gain = StatGain.OfPet(Quality, Star);
        // The maxima grow first, since the Hp and Mp setters cap at them.
        MaxHp += gain.Vigour + Rng.Range(-5f, 5f);
        MaxMp += gain.Vigour + Rng.Range(-5f, 5f);
        Hp = MaxHp;
        Mp = MaxMp;
        Attack += gain.Might + Rng.Range(-2, 2);
        Defend += gain.Might + Rng.Range(-2, 2);
        Speed += gain.Speed + Rng.Range(-0.2f, 0.2f);
    }

    void IJsonOnDeserializing.OnDeserializing() => isLoading = true;

    protected override void OnLoaded()
    {
        base.OnLoaded();
        isLoading = false;
        Energy = m_energy;
    }
}
