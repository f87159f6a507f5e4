namespace Ryn.Platform;

/// <summary>Marks a public static method, with text and int parameters, as one that scripts may call.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScriptCallAttribute : Attribute;
