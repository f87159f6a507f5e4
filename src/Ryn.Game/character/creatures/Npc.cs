namespace Ryn;

/// <summary>A person: a fighter with crafts, a sect, a reputation, martial arts and two bags.</summary>
public class Npc : Creature
{
    public int Collect, Plant, Mine, Cook, Talk, Make, Enchant, Cure, Poison;
    public SchoolTypeEnum SchoolType;
    public int Smart, Attractive, Luck;

    /// <summary>The standing between good and evil: a whole number, as text.</summary>
    [NumberText]
    public string Good = "0";

    public List<SkillSimple> Skills = [];
    public List<GFSimple> GongFas = [];
    public BackpackBase ItemBack = new();
    public BackpackEquip EquipBack = new() { Capaticy = 50, Load = 10 };

    /// <summary>Of a pet: it is deployed for battle.</summary>
    public bool IsEquip;

    public static string SchoolName(SchoolTypeEnum t) => t switch
    {
        SchoolTypeEnum.PoXiao => "破晓门",
        SchoolTypeEnum.XiaoYao => "逍遥谷",
        SchoolTypeEnum.MuCang => "沐苍山庄",
        SchoolTypeEnum.XuanWu => "玄武宗",
        SchoolTypeEnum.CangLan => "沧澜派",
        SchoolTypeEnum.XingChen => "星尘教",
        SchoolTypeEnum.TianHuo => "天火教",
        _ => "无",
    };

    public string SchoolName() => SchoolName(SchoolType);

    public void ChangeGood(int a) => Good = (int.Parse(Good) + a).ToString();

    public ItemSlot? GetItemSlot(int itemId) => ItemBack.Slots.Find(slot => slot.Id == itemId);

    /// <summary>Changes one row of this person's own bag. What does not fit on the stack is lost.</summary>
    public void AddItem(string name, int num)
    {
        if (num == 0 || ItemMgr.GetItem(name) is not { } item)
            return;
        if (GetItemSlot(item.Id) is { } slot)
        {
            slot.ChangeNum(num);
            if (slot.GetNum() <= 0)
                ItemBack.Slots.Remove(slot);
            else if (num > 0 && slot.GetNum() > item.MaxNum)
                slot.Num = item.MaxNum.ToString();
        }
        else if (num > 0 && ItemBack.Slots.Count < ItemBack.Capaticy)
            ItemBack.Slots.Add(new ItemSlot { Id = item.Id, Num = Math.Min(item.MaxNum, num).ToString() });
        else if (num > 0)
            MyDebug.Log($"{Name}物品栏容量不足， {item.ColorName()}*{num} 无法获得！");
    }
}
