namespace Ryn.Lab;

/// <summary>Marks a method without parameters that measures something and reports it through <see cref="Bench"/>.</summary>
/// <param name="checks">It holds goals that fail the run when missed, so CI runs it.</param>
public sealed class BenchAttribute(string name, bool checks = false) : NamedJobAttribute(name)
{
    public bool Checks { get; } = checks;
}
