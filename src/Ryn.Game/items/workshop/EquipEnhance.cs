namespace Ryn;

/// <summary>Raises a piece's enhance level: an attempt is paid for before a progress bar and rolled at its end.</summary>
public sealed partial class EquipEnhance() : WorkshopPanel(EnhanceTips)
{
    private const string NormalSender = "EquipEnhance";
    private const string SpecialSender = "EquipEnhanceSpecial";
    private const float waitTime = 1.5f;
    private const float SpecialBonus = 0.1f;
    private const float SpecialFactor = 1.05f;

    private readonly List<string> addList = [];
    private float enhanceRate, enhanceAddRate;
    private int nowAddSlot;

    /// <summary>From the payment to the result the panel neither closes nor takes another order.</summary>
    private bool isWorking;

    /// <summary>The bar that was paid for; the end of any other rolls nothing.</summary>
    private string? awaitedSender;

    private int Level => m_equip.Upgrade;

    private int QualityFactor => (int)m_equip.Quality + 1;

    /// <summary>The level of the highest ticket chosen, or 0.</summary>
    private int DirectLevel => addList.Select(name => EnhanceAddOn.Named(name).DirectLevel).DefaultIfEmpty().Max();

    private static string PickedName => ItemMgr.GetItem(GameData.SelectId)!.Name;

    public static string GetPunish(int upgrade) => StringHelper.RedStr(EnhanceOdds.PenaltyText(upgrade));

    public float GetRate()
    {
        enhanceRate = EnhanceOdds.BaseRate(m_equip.Quality, Level) ?? enhanceRate;
        enhanceAddRate = addList.Aggregate(0f, (sum, name) => sum + EnhanceAddOn.Named(name).Bonus);
        return enhanceRate + enhanceAddRate;
    }

    public int GetMoney() => (Level + 1) * (Level + 1) * 10000 * QualityFactor;

    public int GetGod() => QualityFactor * (5 * Level + 5);

    public List<StringToInt> GetNeeds() => [new(ItemMgr.GetQualityName(m_equip.Quality) + "级强化碎片", 10 * Level + 10)];

    public override void UpdateUI()
    {
        base.UpdateUI();
        punishText.Value = "失败惩罚：" + GetPunish(Level);

        // The odds as they come, to seven figures and unrounded: a legendary piece at +5 reads 70.00001%.
        rateText.Value = $"成功率：{(GetRate() * 100).Show()}%";
        (moneyText.Value, godText.Value) = (GetMoney().ToString(), GetGod().ToString());
        Needs.Children.ToList().ForEach(row => row.Destroy());
        Needs.Holding(GetNeeds().Select(NeedRow));
        foreach (var (slot, cell) in Adds.Index())
        {
            if (slot < addList.Count)
                cell.ShowItem(addList[slot], EnhanceAddOn.Named(addList[slot]).Summary);
            else
                cell.ShowOpen("添加道具");
        }
    }

    public void AddItem(int slot)
    {
        if (isWorking)
            return;
        nowAddSlot = slot;
        var names = EnhanceAddOn.All.Select(addOn => addOn.Name);
        if (slot < addList.Count)
            UtilitiesHelper.CreateItemList(names, ChangeConfirm, false, "更换增幅道具");
        else
            UtilitiesHelper.CreateItemList(names, AddConfirm, false, "选择增幅道具");
    }

    public void NormalEnhance()
    {
        if (!isWorking && MyHelper.CheckMoney(GetMoney()) && TakeMaterials())
        {
            MyHelper.AddMoney(-GetMoney());
            StartBar(NormalSender, "普通强化中");
        }
    }

    public void SpecialEnhance()
    {
        if (!isWorking && MyHelper.CheckGod(GetGod()) && TakeMaterials())
        {
            MyHelper.AddGod(-GetGod());
            StartBar(SpecialSender, "神石强化中");
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMaskAction(CloseIfIdle);
        normalBtn.Clicked += NormalEnhance;
        specialBtn.Clicked += SpecialEnhance;
        this.Listen<EventProcessDto>(EventCode.EVENT_PROCESS, OnProcessEnd);
    }

    private void CloseIfIdle()
    {
        if (!isWorking)
            ClosePanel();
    }

    private void AddConfirm()
    {
        addList.Add(PickedName);
        UpdateUI();
    }

    private void ChangeConfirm()
    {
        addList[nowAddSlot] = PickedName;
        UpdateUI();
    }

    private bool IsOutgrown(int ticketLevel) => ticketLevel > 0 && ticketLevel <= Level;

    /// <summary>Takes the shards and the add-ons, all of them or none.</summary>
    /// <summary>Whether a plain enhancement would go through now: nothing is under way, and the money and materials are there.</summary>
    private bool CanEnhance() => !isWorking && MyHelper.CheckMoney(GetMoney(), false) && !IsOutgrown(DirectLevel)
        && Materials().TrueForAll(material => ItemMgr.GetItemNum(material.From) >= material.To);

    /// <summary>The fragments for this level and the add-ons chosen.</summary>
    private List<StringToInt> Materials() => [.. GetNeeds(), .. addList.CountBy(name => name).Select(same => new StringToInt(same.Key, same.Value))];

    private bool TakeMaterials()
    {
        if (IsOutgrown(DirectLevel))
        {
            MessageHelper.ShowAlert($"装备已强化至+{Level}，用不上+{DirectLevel}强化券！");
            return false;
        }

        var materials = Materials();
        if (!materials.TrueForAll(material => ItemMgr.ItemCheck(material.From, material.To)))
            return false;
        materials.ForEach(material => ItemMgr.AddItem(material.From, -material.To));
        return true;
    }

    private void StartBar(string sender, string caption)
    {
        (isWorking, awaitedSender) = (true, sender);
        UtilitiesHelper.CreateProcess(sender, caption, waitTime, null);
    }

    private void OnProcessEnd(EventProcessDto data)
    {
        if (!data.IsFinish || data.Sender != awaitedSender)
            return;
        awaitedSender = null;
        if (data.Sender == SpecialSender)
            EquipEnhanceWait(GetRate() + SpecialBonus, SpecialFactor);
        else
            EquipEnhanceWait(GetRate(), 1);
    }

    /// <summary>Rolls and applies at once: a game that is closed as the bar ends still gets what it paid for.</summary>
    private void EquipEnhanceWait(float finalRate, float finalFactor)
    {
        var result = DirectLevel > 0
            ? EnhanceResult.Succeeded
            : EnhanceOdds.Roll(finalRate, Level, addList.Contains(EnhanceAddOn.StableStone), addList.Contains(EnhanceAddOn.AntiBurstStone));
        isWorking = false;
        Apply(result, finalFactor);
        // A ticket that the piece has outgrown would block the next attempt.
        addList.RemoveAll(name => !ItemMgr.ItemCheck(name, 1, false) || IsOutgrown(EnhanceAddOn.Named(name).DirectLevel));
        if (result != EnhanceResult.Destroyed)
            UpdateUI();
    }

    private void Apply(EnhanceResult result, float factor)
    {
        switch (result)
        {
            case EnhanceResult.Succeeded:
                MessageHelper.ShowInfo(DirectLevel > 0 ? "直升成功！" : "强化成功！");
                Step(DirectLevel > 0 ? DirectLevel - Level : 1, true, factor);
                break;
            case EnhanceResult.Failed:
                MessageHelper.ShowAlert("强化失败！");
                break;
            case EnhanceResult.LevelLost:
                MessageHelper.ShowAlert("强化失败，强化等级下降！");
                Step(1, false, -1);
                break;
            case EnhanceResult.LevelReset:
                MessageHelper.ShowAlert("强化失败，强化等级清零！");
                Step(Level, false, -1);
                break;
            case EnhanceResult.Destroyed:
                MessageHelper.ShowAlert("强化失败，装备消失！");
                ItemMgr.RemoveEquip(m_equip);
                ClosePanel();
                break;
        }
    }

    private void Step(int times, bool isUp, float factor)
    {
        for (var step = 0; step < times; step++)
            m_equip.EnhanceEquip(isUp, factor);
    }
}
