namespace Ryn;

/// <summary>Where the player is: the scene's landscape and hour, who and what stands in it, and the ways out.</summary>
public sealed partial class UIScenePanel : UIBase
{
    /// <summary>With more objects than this, full-sized rows would push the doors out of sight.</summary>
    private const int RoomyCount = 9;

    public Text nameText = null!, hourText = null!, dayText = null!;
    public Node contentTrans = null!, mapTrans = null!;
    public Button exitBtn = null!;
    public readonly List<string> mapList = [];

    public static void ShowFunction(SceneObjectBase sb) => GameManager.Open<UISceneFunction>("SceneFunction").UIInit(sb);

    public void RefreshMap(string country)
    {
        mapList.Clear();
        mapList.AddRange(GameData.internalData.Scenes.Where(scene => scene.Name == country).SelectMany(scene => scene.Doors()));
        mapTrans.DestroyChildren();
        foreach (var name in mapList)
            mapTrans.Add(Kit.Button(name, () => Travel(name)).FillWidth());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        exitBtn.Clicked += MapManager.LoadNextScene;
        this.Listen<EventSceneDto>(EventCode.EVENT_SCENE, OnSceneLoad);
        this.Listen(EventCode.EVENT_TIME, OnTimeChanged);
        this.Listen(EventCode.EVENT_START, OnGameStarted);
    }

    private static void Travel(string name)
    {
        if (name == GameData.playerData.NowScene)
            MessageHelper.ShowAlert("你已在该地点！");
        else
            MapManager.LoadSceneByName(name);
    }

    private void OnGameStarted() => RefreshMap(MapManager.Country);

    private void OnTimeChanged()
    {
        var time = GameData.playerData.GameTime;
        (hourText.Value, dayText.Value) = (time.Hour.ToString(), time.Day.ToString());
    }

    private void OnSceneLoad(EventSceneDto entered)
    {
        var scene = entered.Scene;
        nameText.Value = scene.Name;
        GameManager.LoadIconByRe(scene.Landscape(), landscape);
        // Only the country's banner moves, so that the screen can rest everywhere else.
        clouds.Active = scene.Name == MapManager.Country;
        contentTrans.DestroyChildren();
        contentTrans.Nearest<ScrollView>()!.ScrollTo(0);
        foreach (var sceneObject in scene.SceneObjects)
        {
            var row = GameManager.CreateByRePrefab("SceneGrid", contentTrans).Get<SceneGrid>();
            row.Show(sceneObject);
            if (scene.SceneObjects.Count > RoomyCount)
                row.Compact();
        }
    }
}
