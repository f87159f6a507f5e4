namespace Ryn.Lab;

// Finding the way through the scenes, and dealing with those who live there.
public abstract partial class ScreenPlayer
{
    /// <summary>Walks to the person or thing of that name, and opens its talks or whatever else it holds.</summary>
    public void Approach(string name)
    {
        var menu = Visit(name);
        Game.Click(menu.sb.IsCreature() ? menu.talkBtn : menu.interectBtn);
    }

    /// <summary>Walks to the person or thing of that name, and opens the menu of what can be done with it.</summary>
    protected UISceneFunction Visit(string name)
    {
        var homes = GameData.internalData.Scenes.Where(scene => scene.SceneObjects.Any(thing => thing.Name == name)).ToList();
        var home = homes.Find(scene => scene.Name == Player.NowScene) ?? homes[0];
        OpenPage("冒险");
        if (!Shows<UIScenePanel>())
            Game.Click("江湖", Game.Top<UIFunction>().Node);
        WalkTo(home.Name);
        Game.Click(name, Game.Top<UIScenePanel>().contentTrans);
        return Game.Top<UISceneFunction>();
    }

    /// <summary>Buys what is missing of that many from the first trader who sells it. Tells whether they are now in the bag.</summary>
    protected bool Stock(string item, int count)
    {
        var missing = count - Held(item);
        if (missing <= 0)
            return true;
        if (Counters.Money < missing * ItemMgr.GetItem(item)!.BuyPrice)
            return false;
        var trader = GameData.internalData.Trades.Find(shop => !ShopPrice.IsDaily(shop.Name) && shop.Slots.Exists(offer => offer.Name == item))
            ?? throw new InvalidOperationException($"Nobody sells {item}.");
        Game.Click(Visit(trader.Name).tradeBtn);
        return Buy(item, missing);
    }

    /// <summary>Buys from the shop that is open, and tells whether the goods came.</summary>
    protected bool Buy(string item, int count = 1)
    {
        var before = Held(item);
        Game.Step();
        Game.ClickBeside(item, "购买");
        EnterQuantity(count);
        return Held(item) > before;
    }

    /// <summary>At an open fishing spot: reels in when the line is in the water, and casts otherwise.</summary>
    protected void WorkTheLine()
    {
        var panel = Game.Top<FishingPanel>();
        Game.Click(panel.State == FishingPanel.InWater ? "收杆" : "下杆");
        Game.RunUntil(() => panel.State is FishingPanel.InWater or FishingPanel.Idle, frameTime: 0.1f);
        Game.Step(2);
    }

    private void WalkTo(string scene)
    {
        if (scene == Player.NowScene)
            return;
        var panel = Game.Top<UIScenePanel>();
        if (panel.mapList.Contains(scene))
        {
            Game.Click(scene, panel.mapTrans);
            return;
        }

        WalkTo(GameData.internalData.Scenes.First(parent => parent.Doors().Contains(scene)).Name);
        Game.Click(scene, panel.contentTrans);
    }
}
