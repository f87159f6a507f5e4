namespace Ryn;

// The battle is one class in several files, each beside this one in combat/battle unless named otherwise:
//   BattleData.cs           the fighters, set up by BattleInit
//   BattleData.Turns.cs     the turn loop
//   BattleData.States.cs    the layers of states, and what they add to a fighter's numbers
//   BattleData.Commands.cs  the actor's command and its targets
//   BattleData.Enemies.cs   how an enemy chooses its command
//   BattleData.Skills.cs    a skill's effects and cost
//   BattleData.Specials.cs  the specials of skills, once per use or on every hit
//   BattleData.Damage.cs    hits, health and inner force
//   BattleData.End.cs       the result and its settlement
//   combat/rewards/BattleData.Rewards.cs  the loot of a won battle
//
// A turn passes through them in this order:
//   1. Turns: BattleStart (the screen's "Start"), then NextTurn; EnterChoose and ChooseNowUnit pick the fastest who has not acted.
//   2. Turns: WaitStartAction ticks the actor's states (healing, poison, wounds) and wears off its good states (States);
//      a fallen or stunned actor loses its command here, and a confused one strikes at random (on to 4).
//   3. Commands: the player's command arrives as ActionChoose, an enemy's is chosen by EnemyAction (Enemies);
//      ShowTarget picks the targets and ActionSettle carries the command out.
//   4. Skills: UseSkill, for a plain attack too; its use specials (Specials), then CalculateDemage (Damage), whose hits
//      add the states' bonuses (GetUnitAdd in States) and the hit specials (Specials).
//   5. Turns: WaitEndEffect and WaitEndAction wear off the actor's bad states, and EnterChoose picks the next actor;
//      when all have acted, ChooseNowUnit begins the next turn with NextTurn.
// Every change of health is heard by BattleResultCheck (End); a result ends the loop wherever it stands, a win pays
// through GetReward (Rewards), and the result window's button settles the battle with BattleQuit (End).

/// <summary>The controller of one turn-based battle. It sits on the root of the battle screen and lives as long as that does.</summary>
public sealed partial class BattleData : Component
{
    public string[] GoodStates = [.. StateNames.Good];
    public string[] BadStates = [.. StateNames.Bad];

    public readonly EventDemageDto buffDto = new();

    /// <summary>The last payloads received.</summary>
    public EventPanelDto? panelDto;
    public EventAttributeDto? atDto;

    private readonly EventAttributeDto stateDto = new();
    private BattleState m_battlestate;

    /// <summary>The battle stays in play for a frame after a wait, an item or a failed escape, although the action is over.</summary>
    private bool isActionSpent;

    /// <summary>The player, the deployed pets and then the enemies.</summary>
    public List<BattleUnit> Units = [];

    public bool CanEscape = true;
    public int TurnNum;
    public float TotalTime;

    /// <summary>The <see cref="BattleUnit.ListId"/> of the actor.</summary>
    public int NowUnit;

    public float WaitStartTime = 0.5f;

    /// <summary>The unit of the turn loop's pauses, which the speed rate shortens.</summary>
    public float WaitActionTime = 0.5f;

    public float SpeedRate = 1;
    public BattleResultEnum Result;
    public List<string> Log = [];

    /// <summary>The saved records of the deployed pets, not their fighting copies.</summary>
    public List<Pet> petList = [];

    public List<List<string>> totalEnchantList = [];

    /// <summary>Every write is announced, even one that changes nothing.</summary>
    public BattleState battleState
    {
        get => m_battlestate;
        set
        {
            (m_battlestate, isActionSpent) = (value, false);
            EventManager.DispachEvent(EventCode.EVENT_BATTLE_STATE, stateDto);
        }
    }

    public bool AwaitsCommand => battleState == BattleState.PLAY && !isActionSpent && GetNowUnit().Kind == BattleUnit.PlayerSide;

    public void BattleInit(List<string> enemy, float factor) => BattleInit([.. enemy.Select(name => PeopleManager.RandomNpc(name, factor))]);

    /// <summary>Lines the fighters up. The battle begins when the screen answers "Init" with "Start".</summary>
    public void BattleInit(List<Npc> enemy)
    {
        var counters = GameData.RTData.ManyNum;
        counters[NumIndex.BattleSpeed] = Math.Max(counters[NumIndex.BattleSpeed], 1);
        SpeedRate = counters[NumIndex.BattleSpeed];
        WaitActionTime /= Math.Clamp(0.75f * SpeedRate, 1, 5);
        CanEscape = GameData.BattleType != BattleTypeEnum.STORY;

        Units.Clear();
        AddUnit(BattleUnit.PlayerSide, PeopleManager.GetPlayerTotal());
        petList = GameData.playerData.Pets.FindAll(pet => pet.IsEquip);
        foreach (var pet in petList)
            AddUnit(BattleUnit.PlayerSide, PeopleManager.GetNpcTotal(pet, StrengthShare(pet)));
        foreach (var creature in enemy)
            AddUnit(BattleUnit.EnemySide, creature);

        EventManager.DispachEvent(EventCode.EVENT_BATTLE, new EventPanelDto { Action = "Init" });
    }

    public BattleUnit GetUnit(int id) => Units[id];

    public BattleUnit GetNowUnit() => Units[NowUnit];

    /// <param name="islimit">Leaves out the fallen.</param>
    public List<BattleUnit> GetPlayers(bool islimit) => Units.FindAll(unit => unit.Kind == BattleUnit.PlayerSide && !(islimit && unit.IsDead));

    /// <summary>All enemies, the fallen included.</summary>
    public List<BattleUnit> GetEnemys() => Units.FindAll(unit => unit.Kind == BattleUnit.EnemySide);

    /// <summary>The list ids of those of one side who still stand.</summary>
    public List<int> LivingIds(int side) => [.. Units.Where(unit => unit.Kind == side && !unit.IsDead).Select(unit => unit.ListId)];

    public List<StringToInt> GetUnitStates(bool isGood) => [.. (isGood ? GoodStates : BadStates).Select(name => new StringToInt(name, 0))];

    public List<string> GetNowEnchant(int id) => totalEnchantList[id];

    public bool CheckChoose(BattleUnit item) => item.UnitState == BattleUnitState.NULL;

    public void BattleLog(string a)
    {
        Log.Add(a);
        EventManager.DispachEvent(EventCode.EVENT_BATTLE_LOG, new EventPanelDto { Action = "Log" });
    }

    protected override void OnCreate()
    {
        this.Listen<IEventData>(EventCode.EVENT_ATTRIBUTE_CHANGE, BattleResultCheck);
        this.Listen<IEventData>(EventCode.EVENT_BATTLE, BattleStart);
        this.Listen<IEventData>(EventCode.EVENT_BATTLE_ACTION, ActionChoose);
    }

    protected override void OnFrame()
    {
        if (battleState != BattleState.NULL)
            TotalTime += Time.Delta;
    }

    /// <summary>A tired pet fights with less than its full strength.</summary>
    private static float StrengthShare(Pet pet)
    {
        var share = (float)pet.Energy / pet.MaxEnergy;
        return share > 0.9f ? 1 : share > 0.3f ? share : 0.3f;
    }

    private void AddUnit(int side, Npc creature)
    {
        Units.Add(new BattleUnit
        {
            ListId = Units.Count,
            Kind = side,
            GoodStates = GetUnitStates(true),
            BadStates = GetUnitStates(false),
            Unit = creature,
        });
        totalEnchantList.Add([.. creature.EquipBack.Slots.Where(piece => piece.Isequip).SelectMany(piece => piece.Enchant)]);
    }
}
