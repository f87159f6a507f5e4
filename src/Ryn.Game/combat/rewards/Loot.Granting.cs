namespace Ryn;

// Handing the loot over, and telling of it.
public sealed partial class Loot
{
    private const float PetShare = 0.5f;

    /// <summary>The pieces that <see cref="GrantThings"/> has made.</summary>
    public List<EquipmentBase> Pieces { get; } = [];

    public IEnumerable<(ItemBase Item, int Num)> Items => itemRewards.Select(row => (ItemMgr.GetItem(row.From)!, row.To));

    /// <summary>The items and pieces by their coloured names; empty when there are none.</summary>
    public string ThingsText => string.Join(',', ThingNames);

    public string Summary => string.Join(',', [$"获得{exp}经验", $"{money}金钱", .. ThingNames]);

    private IEnumerable<string> ThingNames =>
        Items.Select(row => $"{row.Item.ColorName()}*{row.Num}").Concat(Pieces.Select(piece => piece.ColorName()));

    public void GrantThings()
    {
        itemRewards.ForEach(row => ItemMgr.AddItem(row.From, row.To, false));
        foreach (var drop in equips)
        {
            var piece = ItemMgr.GenerateEquip(drop.Id, drop.Quality, new MakerData { Name = drop.Name });
            ItemMgr.AddEquip(piece, false);
            Pieces.Add(piece);
        }
    }

    public void GrantPetExp()
    {
        foreach (var pet in GameData.playerData.Pets.Where(pet => pet.IsEquip))
            pet.ChangeExp(exp * PetShare);
    }

    public void GrantPay()
    {
        MyHelper.AddMoney(money, false);
        MyHelper.AddExp(exp, false);
    }
}
