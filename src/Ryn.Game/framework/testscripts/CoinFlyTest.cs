namespace Ryn;

/// <summary>Tries the pool out with a stream of spinning coins that scatter from one marker and fly to another.</summary>
public sealed class CoinFlyTest : Component
{
    public int Count = 100;

    private const string obj = "Prefabs/Coin";
    private const int PoolSize = 150;

    /// <summary>How far a coin may scatter along either axis.</summary>
    private const float Scatter = 70;

    private readonly List<Node> mLiGoDust = [];
    private Node startPos = null!, endPos = null!;

    public IReadOnlyList<Node> Spawned => mLiGoDust;

    protected override void OnStart()
    {
        InstancePool.WarmPool(obj, PoolSize, false);
        After(2, AnimTest);
    }

    private void AnimTest() => AnimationGetCoin(startPos.Offset, endPos.Offset, Count, Node);

    private void AnimationGetCoin(Vector2 start, Vector2 end, int number, Node parent)
    {
        foreach (var i in Enumerable.Range(1, number))
            After(i * 0.1f, () => StartRoutine(Fly(start, end, parent, isLast: i == number)));
    }

    private IEnumerator<Wait> Fly(Vector2 start, Vector2 end, Node parent, bool isLast)
    {
        var scattered = start + Scatter * (2 * new Vector2(Random.Shared.NextSingle(), Random.Shared.NextSingle()) - Vector2.One);
        var coin = InstancePool.CreateObject(obj, parent);
        coin.Offset = start;
        mLiGoDust.Add(coin);
        var spin = StartRoutine(Spin(coin));
        yield return Wait.For(this.Move(coin, scattered, 0.8f));
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(this.Move(coin, end, 0.5f));

        // The coin's next flight brings a spin of its own.
        spin.Stop();
        InstancePool.ReleaseObject(coin);
        if (!isLast)
            yield break;
        Log.Info("finish!");
        InstancePool.Log();
    }

    // The coin starts lying flat, stands up during its first half turn, and shows both angles by how narrow it looks.
    private static IEnumerator<Wait> Spin(Node coin)
    {
        const float FirstHalf = 0.5f, SecondHalf = 0.4f;
        for (var time = 0f; ; time += Time.Delta)
        {
            var phase = time % (FirstHalf + SecondHalf);
            var tilt = 90 * Math.Min(1, time / FirstHalf);
            var turn = 180 * (phase < FirstHalf ? phase / FirstHalf : 1 + (phase - FirstHalf) / SecondHalf);
            coin.Scale = new Vector2(float.CosPi(turn / 180), float.SinPi(tilt / 180));
            yield return Wait.NextFrame;
        }
    }

    [Template(obj)]
    private static Node Coin() => new Node().Size(30).With(new Sketch((canvas, area) =>
    {
        canvas.Oval(area, Brush.Down(Palette.Gold, Palette.GoldLine));
        canvas.Oval(area.Grow(-3), Palette.Paper.WithAlpha(0.5f), stroke: 1);
        canvas.Box(area.Grow(-11), Palette.Night);
    }));

    // The pool stands in the window, so that closing it in mid-flight leaves no destroyed coins to be handed out again.
    [Template("Prefabs/CoinFlyTest")]
    private static Node Layout()
    {
        var test = new CoinFlyTest();
        var field = Kit.Stack(
            Kit.Tile("Icons/Ui/money", Palette.Jade).At(Anchor.Center, -220, 50).Out(out test.startPos),
            Kit.Tile("Icons/Ui/money", Palette.Gold).At(Anchor.Center, 250, -90).Out(out test.endPos));
        field.Height(320).Boxed(Palette.Night, Palette.Line).With(new InstancePool { root = field, shouldShowLog = true }).With(test);
        return Kit.Dialog<UICommonWindow>("铜钱飞行", width: 720, _ => [LogView.Layout().Height(130), field]);
    }
}
