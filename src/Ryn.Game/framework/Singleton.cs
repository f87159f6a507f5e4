/// <summary>The base of the managers: one component of its kind, made on the spot when the scene has none.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                // A manager that is still running is what the search would find.
                if (_instance is not { IsRunning: true })
                    _instance = Stage.Root.All<T>().FirstOrDefault(manager => manager.Node.ActiveInHierarchy);
                if (_instance is null)
                    Stage.KeepAcrossScenes(new Node("Singleton_" + typeof(T).Name).With(new T()));
                return _instance!;
            }
        }
    }

    protected override void OnCreate() => _instance = (T)this;

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}
