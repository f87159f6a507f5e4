namespace Ryn;

// The layers of the units' states, and what they add to the units' numbers.
public sealed partial class BattleData
{
    public const int MaxLayers = 40;
    private const float SharePerLayer = 0.01f;

    /// <summary>Adds layers, or removes them when negative. A forced change passes the states that ward others off.</summary>
    public void AddUnitState(int id, string name, int layer, bool IsForce)
    {
        if (!IsForce && WardAgainst(name) is { } ward && GetStateLayer(id, ward) > 0)
            return;
        if (FindState(id, name) is { } state)
            state.To = Math.Clamp(state.To + layer, 0, MaxLayers);
        (buffDto.UnitId, buffDto.Kind, buffDto.Num) = (id, name, GetStateLayer(id, name));
        EventManager.DispachEvent(EventCode.EVENT_BATTLE_BUFF, buffDto);
    }

    public int GetStateLayer(int id, string name) => FindState(id, name)?.To ?? 0;

    /// <summary>Only the changes that the unit's states make; callers add them to its own values.</summary>
    public Npc GetUnitAdd(int id)
    {
        var own = Units[id].Unit;
        return new Npc
        {
            Attack = Share(own.Attack, StateNames.Empowered) - Share(own.Attack, StateNames.Weak) - Share(own.Attack, StateNames.Fragile),
            Defend = Share(own.Defend, StateNames.Sturdy),
            Crit = Share(own.Crit, StateNames.Precise),
            Dodge = Share(own.Dodge, StateNames.Elusive),
            Speed = Share(own.Speed, StateNames.Swift) - Share(own.Speed, StateNames.Slowed),
        };

        float Share(float value, string state) => value * SharePerLayer * GetStateLayer(id, state);
    }

    private StringToInt? FindState(int id, string name) =>
        Units[id].GoodStates.Find(state => state.From == name) ?? Units[id].BadStates.Find(state => state.From == name);

    private static string? WardAgainst(string state) => state switch
    {
        StateNames.Wounded or StateNames.InnerWound => StateNames.Composed,
        StateNames.Stunned or StateNames.Confused => StateNames.Unshakable,
        _ => null,
    };
}
