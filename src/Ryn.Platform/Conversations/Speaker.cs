namespace Ryn.Platform;

/// <summary>Somebody who says lines: a fixed name, and the one that the dialog box shows.</summary>
public sealed class Speaker(string name)
{
    public string Name { get; } = name;
    public string DisplayName { get; set; } = name;
}
