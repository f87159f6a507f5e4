namespace Ryn;

/// <summary>Moves the player between the scenes. Every move takes an hour of the story's clock.</summary>
public sealed class MapManager : Singleton<MapManager>
{
    public const string Root = "大地图";
    public const string Country = "白云国";
    public const string FirstScene = "虾米村河边";

    public EventSceneDto? dto;

    private static List<SceneData> Scenes => GameData.internalData.Scenes;

    public static void LoadScene(SceneData scene)
    {
        GameData.playerData.NowScene = scene.Name;
        EventManager.DispachEvent(EventCode.EVENT_SCENE, Instance.dto = new EventSceneDto { Scene = scene });
        MyHelper.AddHour(1);
        MessageHelper.ShowConsole("你来到了：" + scene.Name);
    }

    public static void LoadSceneByName(string? name)
    {
        if (GetSceneByName(name) is { } scene)
            LoadScene(scene);
        else
            MessageHelper.ShowAlert("该地图暂未开放！");
    }

    /// <summary>Nothing in the game calls it: scenes are entered by name, through <see cref="LoadSceneByName"/>.</summary>
    public static void LoadSceneById(int id)
    {
        if (GetSceneById(id) is { } scene)
            LoadScene(scene);
    }

    public static SceneData? GetSceneByName(string? name) => Scenes.FindOrLog(scene => scene.Name == name, ErrorCode.NotFindItem + name);

    public static SceneData? GetSceneById(int id) => Scenes.FindOrLog(scene => scene.Id == id, ErrorCode.NotFindId + id);

    /// <summary>The scene the player stands in. Nothing in the game calls it; it is kept with the other look-ups.</summary>
    public static SceneData? GetSceneNow()
    {
        var scene = GetSceneByName(GameData.playerData.NowScene);
        if (scene is null)
            MyDebug.Log("当前没有激活的场景");
        return scene;
    }

    /// <summary>The first scene with a door of that name.</summary>
    public static SceneData? ParentOf(string? name) => Scenes.Find(scene => scene.Doors().Contains(name));

    /// <summary>Leaves for the parent scene, but never for the root.</summary>
    public static void LoadNextScene()
    {
        var parent = ParentOf(GameData.playerData.NowScene);
        if (parent is { Name: Root })
            MessageHelper.ShowAlert("其他地图暂未开放！");
        else if (parent is not null)
            LoadScene(parent);
    }
}
