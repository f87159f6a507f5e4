namespace Ryn;

/// <summary>
/// Random contents: <paramref name="Count"/> draws of <paramref name="Units"/> each from the <paramref name="Candidates"/>, any of
/// which may come up every time.
/// </summary>
public sealed record ItemDraws(IReadOnlyList<string> Candidates, int Units, int Count);
