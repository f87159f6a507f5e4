namespace Ryn;

// Using and selling an item. Whether the player may do so is for the caller to decide.
public sealed partial class ItemBase
{
    private const int MaxStateLayers = 40;

    /// <summary>False for ores, gems and the like, on which a use would change nothing.</summary>
    public bool HasUse() => ItemType == ItemType.CONSUME || AddStates.Count > 0 || Effect.Any(effect => !ItemEffect.OnlyDescribes(effect.From));

    internal string TitleName => Name.Replace(TitleData.ItemPrefix, "");

    private bool Teaches => Effect.Any(effect => effect.From is ItemEffect.LearnSkill or ItemEffect.LearnGongFa);

    private bool Strengthens => Effect.Any(effect => effect.From is ItemEffect.RaiseHp or ItemEffect.RaiseMp or ItemEffect.LearnGongFa);

    public void ActionUse() => Use(1, together: false);

    /// <summary>Uses several units at once, or only one when more would bring nothing more.</summary>
    public void ActionUseAll(int num)
    {
        if (num <= 0)
            return;
        if (Effect.Count == 0 || Effect.Any(HappensOnce))
            ActionUse();
        else
            Use(num, together: true);
    }

    public void ActionSell(int num)
    {
        ItemMgr.AddItem(Id, -num);
        MyHelper.AddMoney(SellPrice * num);
    }

    /// <summary>Changes the layers of one of the player's lasting states. False when the chance fails.</summary>
    public static bool AddState(string name, int layer, float rate)
    {
        if (!MyHelper.Rate(rate))
            return false;
        foreach (var state in GameData.playerData.States.Where(state => state.From == name))
        {
            state.To = Math.Clamp(state.To + layer, 0, MaxStateLayers);
            MessageHelper.ShowInfo($"{name}状态{(layer > 0 ? "+" : "")}{layer}层");
        }

        return true;
    }

    private static bool HappensOnce(StringToFloat effect) => effect.From switch
    {
        ItemEffect.LearnSkill or ItemEffect.LearnGongFa or ItemEffect.Title or ItemEffect.Read or ItemEffect.BattleSpeed => true,
        ItemEffect.EquipBox or ItemEffect.WeaponBox or ItemEffect.GemBag => true,
        ItemEffect.MoneyBag => effect.To is 0 or 1,
        _ => false,
    };

    /// <summary>Whether using one now would go through: one is held, and a box or bag has room for what comes out.</summary>
    public bool CanUseOne() => HasUse() && ItemMgr.GetItemNum(Id) > 0 && Effect.TrueForAll(effect => ContentsRefusal(effect, 1, SingleUse) is null);

    /// <summary>
    /// A box or a bag is used up before its contents come out, so it stays shut unless they all have room: each card of a box a slot,
    /// and each draw of a bag a row, in case it brings a kind that the bag lacks. The bags used up may free their own row for them.
    /// </summary>
    private string? ContentsRefusal(StringToFloat effect, int num, int bags)
    {
        List<StringToInt> handedIn = ItemType == ItemType.CONSUME || Teaches ? [new(Name, -num)] : [];
        return effect.From switch
        {
            ItemEffect.EquipBox => ItemMgr.RoomRefusal([], Enumerable.Repeat(CardEquip.ArmorKind, CardEquip.Cards).ToList()),
            ItemEffect.WeaponBox => ItemMgr.RoomRefusal([], Enumerable.Repeat(CardEquip.WeaponKind, CardEquip.Cards).ToList()),
            ItemEffect.FoodBag => ItemMgr.RoomRefusal([.. handedIn, .. FoodShares(effect.To, bags)], draws: FoodDraws(effect.To, bags)),
            ItemEffect.GemBag => ItemMgr.RoomRefusal(handedIn, draws: new(BagGems(effect.To), 1, GemsPerBag)),
            _ => null,
        };
    }

    private bool HasRoomForContents(StringToFloat effect, int num, int bags)
    {
        var refusal = ContentsRefusal(effect, num, bags);
        if (refusal is not null)
            MessageHelper.ShowAlert(refusal);
        return refusal is null;
    }

    /// <summary>An amount below 1 is a share of the maximum.</summary>
    private static float Portion(float amount, float max) => amount < 1 ? max * amount : amount;

    private void Use(int num, bool together)
    {
        if (!Effect.TrueForAll(effect => HasRoomForContents(effect, num, together ? num : SingleUse)))
            return;
        foreach (var effect in Effect)
        {
            Grant(effect.From, effect.To, num);
            Open(effect.From, effect.To, together ? num : SingleUse);
        }

        foreach (var state in AddStates)
            AddState(state.Name, state.Layer, state.Rate);
        if (ItemType == ItemType.CONSUME || Teaches)
            ItemMgr.AddItem(Id, -num);
        if (Strengthens)
            UICharacterBar.AnnouncePower();
    }

    /// <summary>The effects that change a number.</summary>
    private static void Grant(string keyword, float amount, int num)
    {
        var player = GameData.playerData;
        var whole = (int)amount * num;
        switch (keyword)
        {
            case ItemEffect.RestoreHp: player.Hp += Portion(amount, player.MaxHp) * num; break;
            case ItemEffect.RestoreMp: player.Mp += Portion(amount, player.MaxMp) * num; break;
            case ItemEffect.RestoreTp: player.Tp += (int)Portion(amount, player.MaxTp) * num; break;
            case ItemEffect.RaiseHp: player.MaxHp += Portion(amount, player.MaxHp) * num; break;
            case ItemEffect.RaiseMp: player.MaxMp += Portion(amount, player.MaxMp) * num; break;
            case ItemEffect.Money: MyHelper.AddMoney(amount * num); break;
            case ItemEffect.God: MyHelper.AddGod(whole); break;
            case ItemEffect.Fame: MyHelper.AddFame(whole); break;
            case ItemEffect.Exp: MyHelper.AddExp(whole); break;
            case ItemEffect.Perception: MyHelper.AddPerception(whole); break;
            case ItemEffect.SchoolContribution: MyHelper.AddSchoolContribution(whole); break;
            case ItemEffect.PetExp: player.Pets.ForEach(pet => pet.ChangeExp(amount * num)); break;
            case ItemEffect.BattleSpeed: GameData.RTData.ManyNum[NumIndex.BattleSpeed] = (int)amount; break;
            case ItemEffect.ItemRoom:
                player.ItemBack.Capaticy += whole;
                player.ItemBack.Load += num;
                break;
            case ItemEffect.EquipRoom:
                player.EquipBack.Capaticy += whole;
                player.EquipBack.Load += num;
                break;
        }
    }

    /// <summary>The effects that teach or open something.</summary>
    private void Open(string keyword, float tier, int bags)
    {
        switch (keyword)
        {
            case ItemEffect.EquipBox: CardEquip.Open(CardEquip.ArmorKind, Id); break;
            case ItemEffect.WeaponBox: CardEquip.Open(CardEquip.WeaponKind, Id); break;
            case ItemEffect.LearnSkill: SkillManager.AddSkill(Name); break;
            case ItemEffect.LearnGongFa: SkillManager.AddGF(Name); break;
            case ItemEffect.Title: GameData.playerData.AddTitle(TitleName, Description, Quality); break;
            case ItemEffect.Read: GameManager.Open<UIBookPanel>("BookPanel").UIInit(Name); break;
            case ItemEffect.FoodBag: Rummage(nameof(RandomItem), "翻东西中，勿扰", RandomItem(tier, bags)); break;
            case ItemEffect.GemBag: Rummage(nameof(RandomGem), "开启中，勿扰", RandomGem(tier)); break;
            case ItemEffect.MoneyBag: UtilitiesHelper.CreateProcess(nameof(RandomMoney), "翻钱中，勿扰", 1, () => RandomMoney(tier, bags)); break;
        }
    }
}
