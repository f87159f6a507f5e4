namespace Ryn;

/// <summary>What is seen of a skill on a fighter's card. It plays once and removes itself.</summary>
public sealed class BattleEffect : Component
{
    public const string Folder = "Effects/BattleSkills/";
    public const float Seconds = 0.5f;
    private const string Default = Folder + "AAADefault";
    private const string Nothing = Folder + "AAANull";
    private const float Side = 160, Zoom = 0.8f, FadesFrom = 0.65f;

    // The hits of one skill all land in the same frame; shown one after another, they can be counted.
    private const float SecondsBetweenHits = 0.11f;

    private int earlierHits;
    private float progress;

    /// <summary>Makes a template of every skill's look.</summary>
    public static void RegisterLooks()
    {
        foreach (var look in ContentList.Load<SkillLook>(SkillLook.ListName))
            Templates.Register(Folder + look.Skill, () => Layout(look));
    }

    /// <summary>Plays a skill's effect around a point of the stage.</summary>
    public static Node Play(string skillName, Vector2 center)
    {
        var path = GameData.sysData.IsSimpleBattle ? Nothing : Templates.Exists(Folder + skillName) ? Folder + skillName : Default;
        var layer = GameData.UIParent;
        var offset = center - layer.ScreenBounds.Position;
        var earlierHits = layer.Children.Count(node => node.Offset == offset && node.GetOrNull<BattleEffect>() is { progress: 0 });
        var effect = GameManager.CreateByRe(path, layer).Float(Anchor.TopLeft, offset.X, offset.Y);
        effect.Pivot = Anchor.Center;
        effect.Get<BattleEffect>().earlierHits = earlierHits;
        return effect;
    }

    protected override void OnStart() => this.Animate(Seconds, t => progress = t, Node.Destroy, earlierHits * SecondsBetweenHits);

    [Template(Default)]
    private static Node DefaultLayout() => Layout(new SkillLook());

    [Template(Nothing)]
    private static Node EmptyLayout() => new Node().PassPointer().With(new BattleEffect());

    private static Node Layout(SkillLook look)
    {
        var effect = new BattleEffect();
        return new Node().Size(Side).PassPointer().With(effect).With(new Sketch((canvas, area) => effect.Paint(canvas, area, look)) { Moves = true });
    }

    private void Paint(Canvas canvas, Rect area, SkillLook look)
    {
        if (progress == 0)
            return;
        var mirror = new Vector2(earlierHits % 2 == 0 ? 1 : -1, 1);
        using var _ = canvas.Transform(area.Center, scale: mirror * Zoom, fade: (1 - progress) / (1 - FadesFrom));
        new EffectPainter(canvas, look.GetColor(), progress).Paint(look.Motion);
    }
}
