/*
 * Pairs two integers and converts them to a Vector2 on request.
 */
namespace Ryn;

/// <summary>Two whole numbers.</summary>
public sealed class IntToInt
{
    public int From;
    public int To;

    public Vector2 ToVector2() => new(From, To);
}
