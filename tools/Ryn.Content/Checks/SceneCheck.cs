/*
 * Cross-checks scenes, people and shops in both directions. The name sets come first; then each
 * scene is checked along with the objects in it, and afterwards the objects of all scenes are
 * pooled in one list to find people and shops that stand nowhere, and places that the game's
 * functions need but no scene holds. LeadsToRoot climbs from a scene through its parents, and
 * CheckObject handles one object.
 */
namespace Ryn.Content;

/// <summary>Every scene can be walked to and left again, and every person, shop and picture is where the player can find it.</summary>
internal sealed class SceneCheck : ICheck
{
    public void Run(Audit audit)
    {
        var scenes = audit.Table<SceneData>(nameof(InternalData.Scenes));
        var people = audit.Table<Npc>(nameof(InternalData.Npcs));
        // Daily shops are left out of both the stock check on objects and the search for a
        // shopkeeper.
        var shops = audit.Table<TradeData>(nameof(InternalData.Trades)).Where(shop => !ShopPrice.IsDaily(shop.Value.Name)).ToList();
        var sceneNames = scenes.Select(scene => scene.Value.Name).ToHashSet();
        var peopleNames = people.Select(person => person.Value.Name).ToHashSet();
        var shopNames = shops.Select(shop => shop.Value.Name).ToHashSet();
        Audit.Unique(scenes, "Id", scene => scene.Id);
        Audit.Unique(scenes, "Name", scene => scene.Name);
        foreach (var row in scenes)
        {
            var scene = row.Value;
            row.NeedsPicture(scene.Landscape());
            row.Require(LeadsToRoot(scene.Name), "Name", $"No doors lead to it from {MapManager.Root}.");
            row.Require(scene.SceneObjects.Count > 0, "SceneObjects", "There is nothing to do.");
            row.Refers("SceneObjects", scene.Doors(), sceneNames, "scene");
            // Derived rows keep the scene's file and add the object's name to the label, so an
            // object's fault can be found within its scene.
            var objects = scene.SceneObjects.ConvertAll(sb => row.Derive(sb, "object " + sb.Name));
            Audit.Unique(objects, "Name", sb => sb.Name);
            foreach (var sb in objects)
                CheckObject(sb, peopleNames, shopNames);
        }

        var placed = scenes.SelectMany(scene => scene.Value.SceneObjects).ToList();
        foreach (var person in people)
            person.Require(placed.Exists(sb => sb.Npc == person.Value.Name), "Name", "They stand in no scene.");
        foreach (var shop in shops)
            shop.Require(placed.Exists(sb => sb.ShopKey() == shop.Value.Name), "Name", "Nobody in any scene keeps this shop.");

        // These names are used by the game's scene functions and must each match an object of kind
        // OBJECT somewhere; a creature of the same name does not count.
        string[] needed =
            [.. UISceneFunction.FishMap, .. UISceneFunction.MineMap, .. UISceneFunction.HerbMap, UISceneFunction.Market, UISceneFunction.Casino];
        var things = placed.Where(sb => sb.ObjectKind == SceneObjectKind.OBJECT).Select(sb => sb.Name).ToHashSet();
        // Faults that belong to no single scene are reported on the first row, and an empty table
        // has none to carry them.
        if (scenes is [var root, ..])
        {
            root.Refers("SceneObjects", needed, things, "thing in any scene");
            root.Refers("Name", [MapManager.Country, MapManager.FirstScene], sceneNames, "scene");
        }
    }

    private static void CheckObject(Row<SceneObjectBase> row, HashSet<string> people, HashSet<string> shops)
    {
        var sb = row.Value;
        // The equality works both ways: an object with CanTrade but no known shop fails, and so
        // does one with a known shop but no CanTrade. A null key counts as no shop.
        row.Require(sb.CanTrade == (sb.ShopKey() is { } key && shops.Contains(key)), "CanTrade", "Exactly those who have a stock trade.");
        if (sb.IsCreature())
        {
            // A creature needs a known person behind it and is done; the icon and description
            // rules below are for things.
            row.Refers("Npc", [sb.Npc], people, "person");
            return;
        }

        row.Require(sb.Icon != "", "Icon", "It falls through to its kind's picture.");
        row.Require(sb.Description != "", "Description", "There is nothing to read about it.");
        row.NeedsPicture(sb.IconPath());
    }

    // Follows the exits, and gives up where they run in a circle.
    private static bool LeadsToRoot(string? name)
    {
        var passed = new HashSet<string>();
        // Add returns false for a name already passed. If A leads to B and B back to A, the loop
        // stops at the second A and the answer is false. A scene without a parent ends the climb
        // with null, also false, while the root itself passes at once.
        while (name is not (null or MapManager.Root) && passed.Add(name))
            name = MapManager.ParentOf(name)?.Name;
        return name == MapManager.Root;
    }
}
