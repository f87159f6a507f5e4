namespace Ryn;

/// <summary>Where the turn loop stands.</summary>
public enum BattleState
{
    /// <summary>The battle has not begun, or has ended.</summary>
    NULL,

    /// <summary>The next actor is being chosen.</summary>
    CHOOSE,

    /// <summary>The pause at the start or the end of an action.</summary>
    WAITING,

    /// <summary>The actor may act.</summary>
    PLAY,

    /// <summary>Damage is being dealt.</summary>
    ANIMING,
}
