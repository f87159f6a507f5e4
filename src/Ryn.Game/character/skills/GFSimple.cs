namespace Ryn;

/// <summary>A technique that a creature has learned: its id, and its level as text.</summary>
public sealed class GFSimple
{
    public int From;
    [NumberText]
    public string To = "0";

    public int GetLevel() => int.Parse(To);

    public void ChangeLevel(int d) => To = (GetLevel() + d).ToString();

    public IntToInt ToIntToInit() => new() { From = From, To = GetLevel() };
}
