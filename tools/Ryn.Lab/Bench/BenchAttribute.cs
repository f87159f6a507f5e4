namespace Ryn.Lab;

/// <summary>Marks a method without parameters that measures something and reports it through <see cref="Bench"/>.</summary>
public sealed class BenchAttribute(string name) : NamedJobAttribute(name);
