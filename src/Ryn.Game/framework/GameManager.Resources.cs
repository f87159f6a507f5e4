namespace Ryn;

// Pictures, templates and copies of records.
public sealed partial class GameManager
{
    public const string DefaultIcon = "Icons/AAADefault";
    public const int FirstPlayerPortrait = 9990;

    public static Sprite? LoadIconByRe(string path) => App.Resources.LoadSprite(path) ?? App.Resources.LoadSprite(DefaultIcon);

    public static void LoadIconByRe(string path, Image image) => image.Sprite = LoadIconByRe(IconPath(path));

    /// <summary>The portrait of a player, a person or a pet; a stranger's face when there is none.</summary>
    public static void LoadNpcIcon(string name, Image image, int id)
    {
        var picture = id >= FirstPlayerPortrait ? "AAA" + id
            : App.Resources.LoadSprite(GameData.NpcIcon + name) is not null ? name
            : GameData.internalData.Pets.Any(pet => pet.Name == name) ? "Pets/" + name
            : "AAAMale";
        LoadIconByRe(GameData.NpcIcon + picture, image);
    }

    /// <summary>Opens the panel of that name in the panel layer and returns its component.</summary>
    public static T Open<T>(string name) where T : Component => CreateByRePrefab(name, GameData.UIParent).Get<T>();

    public static Node CreateByRePrefab(string name, Node parent) => CreateByRe(GameData.templatePath + name, parent);

    public static Node CreateByRe(string path, Node? parent = null) => (parent ?? Stage.Scene ?? Stage.Root).Add(Templates.Build(path));

    public static Node CreateByPrefab(Func<Node> template, Node parent) => parent.Add(template());

    public static void DestroyTransChild(Node parent) => parent.DestroyChildren();

    /// <summary>A deep copy, by the same rules as the save file.</summary>
    public static T NewT<T>(T obj) => JsonCodec.Copy(obj);
}
