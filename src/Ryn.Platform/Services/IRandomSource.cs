namespace Ryn.Platform;

/// <summary>Where the rules' random draws come from.</summary>
public interface IRandomSource
{
    /// <summary>A uniform draw from 0 to 1, both included.</summary>
    double Next();
}
