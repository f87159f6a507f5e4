namespace Ryn;

/// <summary>The field of a person that an attribute adds to. A whole-number field drops the fraction of what it is given.</summary>
public sealed class AttributeField
{
    private readonly Action<Npc, float> add;

    private AttributeField(Action<Npc, float> add) => this.add = add;

    public delegate ref float Fraction(Npc person);

    public delegate ref int Whole(Npc person);

    /// <summary>The standing between good and evil, which is kept as text.</summary>
    public static AttributeField Standing { get; } = new((person, value) => person.ChangeGood((int)value));

    public static AttributeField Of(Fraction field) => new((person, value) => field(person) += value);

    public static AttributeField Of(Whole field) => new((person, value) => field(person) += (int)value);

    public void Add(Npc person, float value) => add(person, value);
}
