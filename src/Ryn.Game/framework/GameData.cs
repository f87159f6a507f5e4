namespace Ryn;

/// <summary>The whole state of the running game. Every feature reads and writes it directly.</summary>
public static class GameData
{
    public const string GameVersion = "0.18";
    public const string templatePath = "Prefabs/";
    public const string ItemIcon = "Icons/Items/";
    public const string EquipIcon = "Icons/Equips/";
    public const string NpcIcon = "Icons/Npcs/";
    public const string GFIcon = "Icons/GongFas/";
    public const string SkillIcon = "Icons/Skills/";
    public const string SceneIcon = "Icons/Scenes/";

    /// <summary>The scene's root: toasts, alerts and waiting overlays go here, above every panel.</summary>
    public static Node UITop = null!;

    /// <summary>The layer of panels, dialogs, progress bars and battles.</summary>
    public static Node UIParent = null!;

    /// <summary>The game clock. It follows the server's; the device's is never read.</summary>
    public static DateTime NowTime;
}
