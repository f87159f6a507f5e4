namespace Ryn.Tests;

/// <summary>The base of tests that bring their own items and start with an empty bag.</summary>
public abstract class ItemTest : GameTest
{
    protected ItemTest() => Player.ItemBack.Slots.Clear();

    protected static PlayerData Player => GameData.playerData;

    protected static ItemBase Define(string name, int maxNum = 99, string? effect = null, float amount = 0)
    {
        var items = GameData.internalData.Items;
        var item = new ItemBase { Id = 90000 + items.Count, Name = name, MaxNum = maxNum };
        if (effect is not null)
            item.Effect.Add(new StringToFloat { From = effect, To = amount });
        (GameData.ItemNameDict[name], GameData.ItemDict[item.Id]) = (item.Id, items.Count);
        items.Add(item);
        return item;
    }

    protected static ItemBase Hold(int count, string effect, float amount = 0)
    {
        var item = Define("称号：" + effect, effect: effect, amount: amount);
        ItemMgr.AddItem(item.Id, count, show: false);
        return item;
    }

    /// <summary>Talks to a person or thing of the scenes through its mission caption, and the lines read, none if it would not talk.</summary>
    protected static List<string> Talk(GameHarness game, string person, string caption, params string[] choices)
    {
        var there = GameData.internalData.Scenes.SelectMany(scene => scene.SceneObjects).First(sb => sb.Name == person);
        UIScenePanel.ShowFunction(there);
        game.Step();
        var menu = game.Top<UISceneFunction>();
        game.Click(there.IsCreature() ? menu.talkBtn : menu.interectBtn);
        menu.ClosePanel();
        game.Click(caption);
        return game.IsTalking ? game.Talk(choices) : [];
    }
}
