/*
 * Runs the developers' grants: Cheat handles one grant a click, taking names and counts from the
 * input fields, and RandomEquip starts a routine that fills the bags over many frames. Both first
 * set GameData.IsCheat. The fields are filled by Layout, which must run before the component is
 * enabled, since OnEnable writes to one of them.
 */
namespace Ryn;

/// <summary>The developers' panel that hands out whatever they want to try.</summary>
public sealed partial class UICheatPanel : Component
{
    private const int RandomItems = 201;
    private const int ItemsPerPause = 20;
    private const float Pause = 0.01f;

    /// <summary>
    /// The seven chances add up to 1; RandomQuality draws each piece's quality from them.
    /// </summary>
    private static readonly float[] QualityRates = [0.3f, 0.2f, 0.2f, 0.1f, 0.1f, 0.05f, 0.05f];

    private InputField itemInput = null!;
    private InputField itemNumInput = null!;
    private InputField skillInput = null!;

    private enum Grant { Money, Exp, Stones, Item, Skill, Technique, Strength, Mission, MissionStep, Perception }

    /// <summary>Any cheat keeps the character off the boards until the game is restarted.</summary>
    public void Cheat(int a)
    {
        // Set before the switch, so a click that ends up granting nothing marks the session too.
        GameData.IsCheat = true;
        switch ((Grant)a)
        {
            case Grant.Money:
                MyHelper.AddMoney(2_000_000);
                break;
            case Grant.Exp:
                MyHelper.AddExp(500_000);
                break;
            case Grant.Stones:
                MyHelper.AddGod(10_000);
                break;
            // A count that is not a whole number fails this guard, and since no other case takes
            // Item, nothing is added.
            case Grant.Item when int.TryParse(itemNumInput.Value, out var count):
                ItemMgr.AddItem(itemInput.Value, count);
                break;
            case Grant.Skill:
                SkillManager.AddSkill(skillInput.Value);
                break;
            case Grant.Technique:
                SkillManager.AddGF(skillInput.Value);
                break;
            case Grant.Strength:
                GameData.playerData.Attack += 5000;
                GameData.playerData.Defend += 5000;
                break;
            case Grant.Mission:
                MissionManager.AcceptMission(itemInput.Value, true);
                break;
            case Grant.MissionStep:
                MissionManager.UpdateMission(itemInput.Value, MissionManager.NextStep);
                break;
            case Grant.Perception:
                GameData.RTData.PerceptionPoint += 1_000_000;
                break;
        }

        UICharacterBar.AnnouncePower();
    }

    /// <summary>What the panel promises, and what the boards tell a cheater who tries to show off.</summary>
    public const string OffTheBoards = "作弊之后，角色不再上传排行，直到重启游戏。";

    /// <summary>Enlarges both bags and fills them with items and one piece of every kind of equipment.</summary>
    public void RandomEquip()
    {
        GameData.IsCheat = true;
        StartRoutine(WaitRandom());
    }

    /// <summary>
    /// Each showing starts with a count of 1, so an item can be added by typing its name alone.
    /// </summary>
    protected override void OnEnable() => itemNumInput.Value = "1";

    /// <summary>
    /// Spreads the work over frames, because adding everything at once would hold up the game. The
    /// bags are enlarged before the first item goes in.
    /// </summary>
    private static IEnumerator<Wait> WaitRandom()
    {
        var player = GameData.playerData;
        (player.ItemBack.Capaticy, player.ItemBack.Load) = (1000, 500);
        (player.EquipBack.Capaticy, player.EquipBack.Load) = (1000, 1000);
        foreach (var (index, item) in GameData.internalData.Items.Take(RandomItems).Index())
        {
            ItemMgr.AddItem(item.Id, Rng.Between(1, 49));
            // The index starts at 0, hence the + 1: pauses follow items 20, 40 and so on to 200,
            // and the 201st goes straight on to the equipment.
            if ((index + 1) % ItemsPerPause == 0)
                yield return Wait.Seconds(Pause);
        }

        foreach (var template in GameData.internalData.Equips)
        {
            var quality = ItemMgr.RandomQuality(QualityRates);
            ItemMgr.AddEquip(ItemMgr.GenerateEquip(template.Id, quality, new MakerData { Name = NameHelper.GetRandomName() }));
            yield return Wait.Seconds(Pause);
        }
    }
}
