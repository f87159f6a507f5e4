namespace Ryn;

// How an object shows on the screens.
public sealed partial class SceneObjectBase
{
    private static readonly Color PlaceColor = Color.Parse("#F0FF00");
    private static readonly Color ThingColor = Color.Parse("#00FFFA");

    public bool IsCreature() => ObjectKind is SceneObjectKind.NPC or SceneObjectKind.MONSTER;

    /// <summary>Null for places and things, and for someone whom the save does not know.</summary>
    public Npc? Person() => IsCreature() ? PeopleManager.GetSceneNpc(Npc) : null;

    /// <summary>The key of the object's stock; enemies keep none.</summary>
    public string? ShopKey() => ObjectKind switch
    {
        SceneObjectKind.NPC => Npc,
        SceneObjectKind.MONSTER => null,
        _ => Name,
    };

    /// <summary>The picture of a place or a thing.</summary>
    public string IconPath() => GameData.SceneIcon + (Icon != "" ? Icon : ObjectKind == SceneObjectKind.PLACE ? "AAAPlace" : "AAAObject");

    public void ShowOn(IconTile tile)
    {
        if (IsCreature())
        {
            var person = Person();
            GameManager.LoadNpcIcon(person?.Name ?? Name, tile.Icon, person?.Id ?? 0);
            tile.Quality = person?.Quality ?? Quality;
            return;
        }

        GameManager.LoadIconByRe(IconPath(), tile.Icon);
        // At full strength these two would outshine every quality.
        tile.Color = (ObjectKind == SceneObjectKind.PLACE ? PlaceColor : ThingColor).Mix(Palette.Line, 0.35f);
    }

    public string TradeNote() => CanTrade ? StringHelper.GreenStr("可交易") : StringHelper.RedStr("不可交易");
}
