namespace Ryn;

/// <summary>The words of <see cref="EventCode.EVENT_BATTLE_ACTION"/>.</summary>
public static class BattleCommand
{
    public const string Attack = "Attack";
    public const string Skill = "Skill";
    public const string Item = "Item";
    public const string Wait = "Wait";
    public const string Escape = "Escape";

    /// <summary>Surrender.</summary>
    public const string Quit = "Quit";

    /// <summary>No fighter's command: it asks for the dungeon's next wave.</summary>
    public const string NextWave = "FuBen";
}
