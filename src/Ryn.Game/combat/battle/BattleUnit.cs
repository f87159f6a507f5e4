namespace Ryn;

/// <summary>One fighter of a battle.</summary>
public sealed class BattleUnit
{
    public const int PlayerSide = 0;
    public const int EnemySide = 1;

    /// <summary>The place in <see cref="BattleData.Units"/>; 0 is always the player.</summary>
    public int ListId;

    /// <summary><see cref="PlayerSide"/> or <see cref="EnemySide"/>.</summary>
    public int Kind;

    /// <summary>The <see cref="BattleCommand"/> being carried out.</summary>
    public string Action = "";

    /// <summary>The chosen skill; for an item command its id is the item's.</summary>
    public SkillSimple Skill = new();


    /// <summary>Part of the unit; the battle does not use it, since an item command carries its item in <see cref="Skill"/>.</summary>
    public int ItemId;
    public BattleUnitState UnitState;

    /// <summary>The layers of each state, by name.</summary>
    public List<StringToInt> GoodStates = [], BadStates = [];

    public Npc Unit = new();

    /// <summary>Whom the command aims at, in the order of choice. One unit may be there twice.</summary>
    public List<int> Targets = [];

    /// <summary>The unit's card on the screen.</summary>
    public Node? Trans;

    public bool IsDead => UnitState == BattleUnitState.DEAD;
}
