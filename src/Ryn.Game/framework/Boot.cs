namespace Ryn;

/// <summary>The game's entry: the host opens the device's services and then calls <see cref="Start"/>.</summary>
public static class Boot
{
    public static void Start()
    {
        Templates.RegisterAll(typeof(Boot).Assembly);
        Stage.LoadScene("Title");
    }

    [Template("Scenes/Title")]
    private static Node Title() => new Node().With(new Image { Sprite = App.Resources.LoadSprite("Landscapes/Title") });
}
