namespace Ryn;

/// <summary>Shows what the test scripts write to the developers' log while their window is open.</summary>
public sealed class LogView : Component
{
    private const int LineLimit = 40;

    private Node lines = null!;

    public static Node Layout()
    {
        var view = new LogView();
        return Kit.Well(Kit.LogList(out view.lines, "暂无日志")).With(view);
    }

    protected override void OnCreate() => Log.Written += Append;

    protected override void OnDestroy() => Log.Written -= Append;

    private void Append(string line)
    {
        lines.Add(Kit.Note(line).Literal());
        lines.KeepNewest(LineLimit);
    }
}
