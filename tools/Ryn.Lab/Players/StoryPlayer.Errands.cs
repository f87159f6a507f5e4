namespace Ryn.Lab;

// What is done between two talks: growing stronger, finding the way and fishing.
public sealed partial class StoryPlayer
{
    private const string ExperiencePill = "初级经验丹", River = "清风河";
    private const int MostCasts = 50;

    private static readonly Dictionary<EquipType, string> BagTabs = new()
    {
        [EquipType.WEAPON] = "武器",
        [EquipType.HEAD] = "头部",
        [EquipType.HAND] = "手部",
        [EquipType.BODY] = "身部",
        [EquipType.LEG] = "腿部",
        [EquipType.FOOT] = "足部",
    };

    /// <summary>Swallows the experience pills, takes every level that can be paid for, and wears the best weapon and armour.</summary>
    public void Prepare()
    {
        SwallowPills();
        while (Player.Level < Player.MaxLevel && GameData.RTData.Exp >= Player.NeedExp(Player.Level))
        {
            OpenPage("角色");
            game.Click("升级");
        }

        foreach (var slot in BagTabs.Keys)
            WearBest(slot);
    }

    /// <summary>Leaves the character to the idle duels for a while.</summary>
    public void Train(float seconds)
    {
        if (Stage.Find<UIExplorePanel>()!.exploreState == UIExplorePanel.Busy)
            game.StartExploring();
        game.Run(seconds, frameTime: 0.25f);
    }

    /// <summary>Walks to the person or thing of that name, and opens its talks or whatever else it holds.</summary>
    public void Approach(string name)
    {
        var homes = GameData.internalData.Scenes.Where(scene => scene.SceneObjects.Any(thing => thing.Name == name)).ToList();
        var home = homes.Find(scene => scene.Name == Player.NowScene) ?? homes[0];
        OpenPage("冒险");
        if (!game.Shown<UIScenePanel>().Any())
            game.Click("江湖", game.Top<UIFunction>().Node);
        WalkTo(home.Name);
        game.Click(name, game.Top<UIScenePanel>().contentTrans);
        var menu = game.Top<UISceneFunction>();
        game.Click(menu.sb.IsCreature() ? menu.talkBtn : menu.interectBtn);
    }

    private void WalkTo(string scene)
    {
        if (scene == Player.NowScene)
            return;
        var panel = game.Top<UIScenePanel>();
        if (panel.mapList.Contains(scene))
        {
            game.Click(scene, panel.mapTrans);
            return;
        }

        WalkTo(GameData.internalData.Scenes.First(parent => parent.Doors().Contains(scene)).Name);
        game.Click(scene, panel.contentTrans);
    }

    private void OpenPage(string caption)
    {
        CloseAll();
        game.Click(caption, game.Top<UIFunction>().Node);
    }

    private void CloseAll()
    {
        while (Stage.Root.Tree().Any(node => node.Name == "Close" && node.IsVisible))
            game.Close();
    }

    private void SwallowPills()
    {
        if (!ItemMgr.ItemCheck(ExperiencePill, 1, false))
            return;
        OpenPage("物品");
        game.Step();
        game.Click(ExperiencePill);
        while (ItemMgr.ItemCheck(ExperiencePill, 1, false))
            game.Click("使用", game.Top<UIInventoryFunction>().Node);
    }

    private void WearBest(EquipType slot)
    {
        var pieces = Player.EquipBack.Slots.FindAll(piece => piece.EquipType == slot && piece.Level <= Player.Level);
        if (pieces.MaxBy(piece => piece.Score) is not { Isequip: false } best)
            return;
        OpenPage("装备");
        game.Step();
        game.Click(BagTabs[slot], game.Top<UIInventoryEquip>().Node);
        if (pieces.Find(piece => piece.Isequip) is { } worn)
            Handle(worn, "卸下");
        Handle(best, "装备");
    }

    private void Handle(EquipmentBase piece, string action)
    {
        game.Click(game.Shown<EquipGrid>().First(cell => cell.Equip == piece));
        game.Click(action, game.Top<UIInventoryFunction>().Node);
        if (game.Shown<UIInventoryFunction>().Any())
            game.Close();
    }

    private void Fish(string fish, int count)
    {
        Approach(River);
        var panel = game.Top<FishingPanel>();
        for (var cast = 0; !ItemMgr.ItemCheck(fish, count, false); cast++)
        {
            if (cast == MostCasts)
                throw new TimeoutException($"{River} gives no {fish}.");
            game.Click(panel.State == FishingPanel.InWater ? "收杆" : "下杆");
            game.RunUntil(() => panel.State is FishingPanel.InWater or FishingPanel.Idle, frameTime: 0.1f);
            game.Step(2);
        }
    }
}
