namespace Ryn;

/// <summary>The game database. Its records are shared templates: whatever changes one works on a copy.</summary>
public sealed class InternalData
{
    /// <summary>By the name of the battle state.</summary>
    public Dictionary<string, string> BuffDescription = [];

    /// <summary>By the name of the piece, or the prefix of its tier.</summary>
    public Dictionary<string, string> EquipDescription = [];

    public List<KeyData> Keys = [];
    public List<GongFaData> GongFas = [];
    public List<SkillData> Skills = [];
    public List<TradeData> Trades = [];
    public List<StringToInt> Goods = [];
    public List<ItemBase> Items = [];
    public List<EquipmentBase> Equips = [];
    public List<Npc> Npcs = [];
    public List<SceneData> Scenes = [];
    public List<ExploreData> Explores = [];
    public List<Mission> Missions = [];

    /// <summary>The first is the new player.</summary>
    public List<PlayerData> PlayerPreset = [];

    public List<PetData> Pets = [];
    public List<GrowMission> GrowMissions = [];
}
