namespace Ryn;

/// <summary>Counts one to six dots in its node's text, over and over.</summary>
public sealed class EllipsisAnim : Component
{
    public float gapTime = 0.2f;

    private int dots;

    protected override void OnStart()
    {
        AddDot();
        Every(gapTime, gapTime, AddDot);
    }

    private void AddDot() => Node.Get<Text>().Value = new string('·', dots = dots % 6 + 1);
}
