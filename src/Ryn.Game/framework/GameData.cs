namespace Ryn;

/// <summary>The whole state of the running game. Every feature reads and writes it directly.</summary>
public static class GameData
{
    public const string GameVersion = "0.18";

    /// <summary>The number that saves carry and that the title screen compares with the server's.</summary>
    public const int Version = 10;

    public const string SysSave = "System";
    public const string templatePath = "Prefabs/";
    public const string ItemIcon = "Icons/Items/";
    public const string EquipIcon = "Icons/Equips/";
    public const string NpcIcon = "Icons/Npcs/";
    public const string GFIcon = "Icons/GongFas/";
    public const string SkillIcon = "Icons/Skills/";
    public const string SceneIcon = "Icons/Scenes/";

    public static RunTimeData RTData = new();
    public static InternalData internalData = new();
    public static PlayerData playerData = new();
    public static SystemData sysData = new();
    public static UserData userData = new();
    public static CharacterData MyCharacter = new();

    /// <summary>Small-talk lines by person, filled when first needed.</summary>
    public static Dictionary<string, List<string>> NormalTalk = [];

    /// <summary>From a person's id to the position in <see cref="InternalData.Npcs"/>.</summary>
    public static Dictionary<int, int> NpcDict = [];

    /// <summary>From an item's name to its id.</summary>
    public static Dictionary<string, int> ItemNameDict = [];

    /// <summary>From an item's id to the position in <see cref="InternalData.Items"/>.</summary>
    public static Dictionary<int, int> ItemDict = [];

    /// <summary>The enemies of all challenges, from which wanted contracts choose.</summary>
    public static List<string> ChallengeList = [];

    /// <summary>The handshake's reply: version, notice, maintenance flag, maintenance end, server time and area names.</summary>
    public static string[] InitData = [];

    /// <summary>The scene's root: toasts, alerts and waiting overlays go here, above every panel.</summary>
    public static Node UITop = null!;

    /// <summary>The layer of panels, dialogs, progress bars and battles.</summary>
    public static Node UIParent = null!;

    public static UIGrowMissTip GrowMissTip = null!;

    /// <summary>The game clock. It follows the server's; the device's is never read.</summary>
    public static DateTime NowTime;

    // The running numbers of generated equipment and pets.
    public static int EquipId;
    public static int PetId;

    /// <summary>Scratch text for one step to hand to the next. Nothing in the game uses it: each step hands its text on itself.</summary>
    public static string? CommonStr;

    // What the player has picked in the choosers and the quantity box.
    public static EquipmentBase? SelectEquip;
    public static int SelectId;
    public static int SellId;
    public static int SellNum;
    public static int SellPrice;

    public static BattleTypeEnum BattleType;

    /// <summary>The running dungeon, or the enemy of the running challenge.</summary>
    public static string? BattleName;

    /// <summary>The key of the running story battle.</summary>
    public static string? BattleStory;

    /// <summary>The dungeon's wave, 1 to 3.</summary>
    public static int BattleFuBen;

    // The enemies of the dungeon's second and third waves.
    public static List<string> Enemy_1 = [];
    public static List<string> Enemy_2 = [];

    /// <summary>A character touched by the developer's cheats is not uploaded.</summary>
    public static bool IsCheat;
}
