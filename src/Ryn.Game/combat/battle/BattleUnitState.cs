namespace Ryn;

/// <summary>Where one fighter stands in the current turn.</summary>
public enum BattleUnitState
{
    /// <summary>Has not acted yet.</summary>
    NULL,

    /// <summary>Is the actor.</summary>
    CHOOSED,

    /// <summary>Is choosing targets.</summary>
    ACTIONING,

    /// <summary>Has acted.</summary>
    WAITING,

    /// <summary>Has fallen, for the rest of the battle.</summary>
    DEAD,
}
