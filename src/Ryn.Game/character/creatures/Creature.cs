using System.Text.Json.Serialization;

namespace Ryn;

/// <summary>Any fighter: the numbers that battles and the character sheet read, and the experience curve.</summary>
public class Creature : IJsonOnDeserialized
{
    public int Id;
    public string Name = "";
    public ItemQuality Quality;

    /// <summary>Multiplies the gains per level when stats are rolled.</summary>
    public float Curve = 1;

    public float MaxHp, MaxMp, Speed;
    public float Hit, Dodge, Crit, CritDemage;
    public int Strength, Force, Sense, Agile;
    public float Attack, Defend, AttackAdd, DefendAdd, TrueDemage, TrueDefend;
    public int Gold, Wood, Water, Fire, Soil, Wind, Thunder;
    public float DizzyResist, ConfuseResist, WeakResist, FragileResist, PoisonResist;
    public float WaiHurtResist, NeiHurtResist, SilentResist, SlowResist;

    private readonly EventAttributeDto atDto = new();
    private float hp, mp;

    /// <summary>Affection for the player.</summary>
    public int Feeling { get; set; }

    public virtual int Level { get; set => field = Math.Clamp(value, 0, MaxLevel); }

    [JsonInclude]
    public virtual int MaxLevel => 300;

    public float Hp
    {
        get => hp;
        set
        {
            hp = Bound(value, MaxHp);
            Announce(nameof(Hp));
        }
    }

    public float Mp
    {
        get => mp;
        set
        {
            mp = Bound(value, MaxMp);
            Announce(nameof(Mp));
        }
    }

    /// <summary>The experience from <paramref name="level"/> to the next. Wider arithmetic than float would shift the values.</summary>
    public virtual int NeedExp(int level)
    {
        float b = level + 2;
        var damping = b * b / 50 / 30 + 6;
        var need = MathF.Pow(level + 1, 0.98f) * 30 * b * (level + 3) / damping + 30 * (level + 1);
        return (int)(MathF.Round(need) + 500);
    }

    public string ColorName() => StringHelper.GetRichColor(ItemMgr.GetColorRich(Quality), Name);

    /// <summary>The coloured name in the markup of conversations and world news.</summary>
    public string DialogColorName() => "{color=" + ItemMgr.GetColorRich(Quality) + "}" + Name + "{/color}";

    public string GetFeelingName() => Feeling switch
    {
        < -500 => "不死不休",
        < -200 => "深仇大恨",
        < -100 => "仇恨",
        < -50 => "敌视",
        < 0 => "冷淡",
        < 25 => "陌生",
        < 50 => "融洽",
        < 100 => "友好",
        < 200 => "喜爱",
        < 500 => "亲密",
        < 1000 => "不渝",
        _ => "情定三生",
    };

    void IJsonOnDeserialized.OnDeserialized() => OnLoaded();

    /// <summary>Applies the caps once all keys are read, since a value may stand before its maximum.</summary>
    protected virtual void OnLoaded() => (hp, mp) = (Bound(hp, MaxHp), Bound(mp, MaxMp));

    protected void Announce(string kind)
    {
        atDto.Kind = kind;
        EventManager.DispachEvent(EventCode.EVENT_ATTRIBUTE_CHANGE, atDto);
    }

    // A maximum of 0 has not been set yet, and caps nothing.
    private static float Bound(float value, float max) => value < 0 ? 0 : value > max && max != 0 ? max : value;
}
