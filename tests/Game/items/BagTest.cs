namespace Ryn.Tests;

/// <summary>The base of tests that work the bags, which start empty.</summary>
public abstract class BagTest : GameTest
{
    private int nextId = 900_000;

    protected BagTest()
    {
        GameData.playerData.ItemBack.Slots.Clear();
        GameData.playerData.EquipBack.Slots.Clear();
        GameData.RTData.Money = 0;
    }

    /// <summary>Defines an item that sells for 2.5 and gives 10 money when used, and puts some into the bag.</summary>
    protected ItemBase Stock(string name, int num, ItemType type = ItemType.CONSUME)
    {
        var item = new ItemBase { Id = nextId++, Name = name, ItemType = type, MaxNum = 9999, Weight = 0.5f, SellPrice = 2.5f };
        item.Effect.Add(new StringToFloat { From = "增加金钱", To = 10 });
        (GameData.ItemNameDict[name], GameData.ItemDict[item.Id]) = (item.Id, GameData.internalData.Items.Count);
        GameData.internalData.Items.Add(item);
        ItemMgr.AddItem(name, num, false);
        return item;
    }

    protected static EquipmentBase Stow(string name)
    {
        var piece = ItemMgr.GenerateEquip(name, ItemQuality.NORMAL, new MakerData());
        ItemMgr.AddEquip(piece, false);
        return piece;
    }

    protected void Told(string message) => Assert.Equal(message, RichText.Strip(game.Messages[^1]));
}
