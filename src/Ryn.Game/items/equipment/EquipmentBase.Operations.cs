namespace Ryn;

// Scoring, enhancing, locking and wearing a piece.
public sealed partial class EquipmentBase
{
    /// <summary>What a punched socket holds until a gem is set in it.</summary>
    public const string EmptySocket = "无";

    private const string MasteryEnchant = "武器精通";
    private const int MasteryScore = 50;
    public const int TrinketsWorn = 2;

    private static readonly string[] EnchantPool = ["初级暴击", "初级热血", "初级神射", "初级身法", "初级吸血", "溜之大吉", "王霸之气"];

    public static List<ObjectBase> GetEnchantAll() => [.. EnchantPool.Select(name => new ObjectBase { Name = name })];

    /// <summary>Brings the score and the sell price up to date and tells the bag.</summary>
    public void UpdateEquip()
    {
        Score = ItemMgr.CalculateScore(Inherent) + ItemMgr.CalculateScore(Addition) + ItemMgr.CalculateScore(GetSetNum())
            + MasteryScore * Enchant.Count(enchant => enchant == MasteryEnchant);
        SellPrice = ItemMgr.CalculatePrice(this);
        SendEquipEvent(false);
    }

    /// <param name="factor">The stats grow by five percent times this; -1 goes with a lost level.</param>
    public void EnhanceEquip(bool isUp, float factor)
    {
        Upgrade += isUp ? 1 : -1;
        foreach (var stat in Inherent.Concat(Addition))
            stat.To *= 1 + 0.05f * factor;
        UpdateEquip();
        SendEquipEvent(false);
    }

    /// <summary>The stats of the gems in its sockets.</summary>
    public List<IntToFloat> GetSetNum() =>
    [
        .. from gem in Set
           where gem is not ("" or EmptySocket)
           from effect in ItemMgr.GetItem(gem)?.Effect ?? []
           select new IntToFloat { From = ItemMgr.GetProId(effect.From.Replace(ItemEffect.SocketPrefix, "")), To = effect.To },
    ];

    public string GetEquipType() => (EquipType, WeaponType) switch
    {
        (EquipType.HEAD, _) => "头部",
        (EquipType.HAND, _) => "手部",
        (EquipType.BODY, _) => "身部",
        (EquipType.LEG, _) => "腿部",
        (EquipType.FOOT, _) => "足部",
        (EquipType.TRINKET, _) => "饰品",
        (EquipType.WEAPON, WeaponType.Knife) => "刀",
        (EquipType.WEAPON, WeaponType.Sword) => "剑",
        (EquipType.WEAPON, WeaponType.Bow) => "弓",
        (EquipType.WEAPON, WeaponType.Heavy) => "重兵",
        (EquipType.WEAPON, WeaponType.Hidden) => "暗器",
        (EquipType.WEAPON, WeaponType.Magic) => "魔法",
        _ => "",
    };

    /// <summary>The enhance level in its colour.</summary>
    public string GetUpColor() => StringHelper.GetRichColor(ItemMgr.GetUpgradeColor(Upgrade), Upgrade.ToString());

    public void SendEquipEvent(bool delete) => EventManager.DispachEvent(EventCode.EVENT_INVENTORY, new EventInventoryDto
    {
        IsDelete = delete,
        InventoryType = InventoryType.EQUIPMENT,
        Id = RandomId,
        equipType = EquipType,
        weaponType = WeaponType,
    });

    public void ActionLock() => SetLocked(true);

    public void ActionUnlock() => SetLocked(false);

    /// <summary>Whether putting it on would go through: the level is reached and its place on the body is free.</summary>
    public bool CanWear => !Isequip && Level <= GameData.playerData.Level && WornAlike().Count < (EquipType == EquipType.TRINKET ? TrinketsWorn : 1);

    public void ActionEquip()
    {
        var worn = WornAlike();
        if (Level > GameData.playerData.Level)
            MessageHelper.ShowAlert("等级不足，无法装备！");
        else if (EquipType != EquipType.TRINKET && worn.Count > 0)
            MessageHelper.ShowInfo($"该栏位已有装备： {worn[0].ColorName()} ，无法继续装备");
        else if (worn.Count >= TrinketsWorn)
            MessageHelper.ShowInfo("饰品栏位已有两件装备，无法继续装备");
        else
            SetWorn(true);
    }

    public void ActionUnEquip() => SetWorn(false);

    private List<EquipmentBase> WornAlike() => ItemMgr.GetSpecifiedEquips(EquipType, GameData.playerData).FindAll(piece => piece.Isequip);

    private void SetLocked(bool locked)
    {
        IsLocked = locked;
        AnnounceLock(locked);
        SendEquipEvent(false);
    }

    private void SetWorn(bool worn)
    {
        Isequip = worn;
        MessageHelper.ShowInfo($" {ColorName()} {(worn ? "已装备" : "已卸下")}");
        SendEquipEvent(false);
    }
}
