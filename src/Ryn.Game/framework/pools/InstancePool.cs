/*
 * Hands out reusable nodes by template path and takes them back. HandOut finds or makes the
 * template's pool, places a copy, switches it on and records its pool; ReleaseObjectNonStatic
 * switches the copy off and uses that record to return it. The static methods forward to the
 * singleton, whose lookups are null until OnCreate has called Init. Changes set hasRefreshedLog,
 * so that OnFrame logs only after one, and only while shouldShowLog is on.
 */
namespace Ryn;

/// <summary>Keeps a pool of copies for each template path, so that they are switched on and off instead of built and destroyed.</summary>
public sealed class InstancePool : Singleton<InstancePool>
{
    public bool shouldShowLog;

    /// <summary>Where new copies are put; in the scene itself when not set.</summary>
    public Node? root;

    private Dictionary<string, ObjectPool<Node>> templateLookup = null!;
    /// <summary>
    /// Holds the copies that are handed out, from HandOut until their release.
    /// </summary>
    private Dictionary<Node, ObjectPool<Node>> instanceLookup = null!;
    private bool hasRefreshedLog;

    public static void WarmPool(string template, int size, bool isActive) => Instance.WarmPoolNonStatic(template, size, isActive);

    public static Node CreateObject(string template) => Instance.CreateObjectNonStatic(template);

    public static Node CreateObject(string template, Node parent) => Instance.CreateObjectNonStatic(template, parent);

    public static Node CreateObject(string template, Vector2 position, float rotation) =>
        Instance.CreateObjectNonStatic(template, position, rotation);

    public static void ReleaseObject(Node instance) => Instance.ReleaseObjectNonStatic(instance);

    public static void Log() => Instance.ShowLog();

    public void Init() => (templateLookup, instanceLookup) = ([], []);

    /// <summary>
    /// Warming a path again replaces its pool; copies still out remember the old pool and go back
    /// to that one.
    /// </summary>
    public void WarmPoolNonStatic(string template, int size, bool isActive)
    {
        templateLookup[template] = new ObjectPool<Node>(() => CreateFromTemplate(template, isActive), size);
        hasRefreshedLog = true;
    }

    public Node CreateObjectNonStatic(string template) => CreateObjectNonStatic(template, Vector2.Zero, 0);

    /// <summary>
    /// The scale is set at each hand-out, since a reused copy may still carry the one its last user
    /// gave it.
    /// </summary>
    public Node CreateObjectNonStatic(string template, Node parent) => HandOut(template, instance => parent.Add(instance).Scale = Vector2.One);

    public Node CreateObjectNonStatic(string template, Vector2 position, float rotation) =>
        HandOut(template, instance => (instance.Offset, instance.Rotation) = (position, rotation));

    public void ReleaseObjectNonStatic(Node instance)
    {
        instance.Active = false;
        // The record goes with the first release, so a second release of the same node, or that of
        // a node from elsewhere, only switches it off.
        if (instanceLookup.Remove(instance, out var pool))
            pool.ReleaseItem(instance);
        hasRefreshedLog = true;
    }

    public Node CreateFromTemplate(string template, bool isActive)
    {
        var instance = Templates.Build(template);
        instance.Active = isActive;
        return (root ?? Stage.Scene ?? Stage.Root).Add(instance);
    }

    public void ShowLog()
    {
        foreach (var (template, pool) in templateLookup)
            Platform.Log.Info($"“游戏对象池”  预制体名称：{Path.GetFileName(template)}  {pool.CountUsedItems}个在被使用，共有{pool.Count}个");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    protected override void OnFrame()
    {
        if (!shouldShowLog || !hasRefreshedLog)
            return;
        ShowLog();
        hasRefreshedLog = false;
    }

    private Node HandOut(string template, Action<Node> place)
    {
        // A path that nobody warmed gets a pool of size 1 on first use.
        if (!templateLookup.ContainsKey(template))
            WarmPoolNonStatic(template, 1, true);
        var pool = templateLookup[template];
        var instance = pool.GetItem();
        // Placing comes before switching on, so that a released copy does not reappear where it
        // was last used.
        place(instance);
        instance.Active = true;
        instanceLookup[instance] = pool;
        hasRefreshedLog = true;
        return instance;
    }
}
