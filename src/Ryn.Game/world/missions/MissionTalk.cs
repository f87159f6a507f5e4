namespace Ryn;

/// <summary>A talk button that a mission adds to a person or a thing.</summary>
public sealed class MissionTalk
{
    /// <summary>The step at which the button is shown; -1 for the offer.</summary>
    public int Step;

    /// <summary>The person or thing that has the button.</summary>
    public string Name = "";

    /// <summary>The button's caption.</summary>
    public string Str = "";
}
