namespace Ryn.Platform;

/// <summary>Everything that is wrong with one script.</summary>
public sealed class ScriptException(string script, IReadOnlyList<(int Line, string Message)> faults)
    : FormatException(string.Join('\n', faults.Select(fault => $"{script}({fault.Line}): {fault.Message}")))
{
    public IReadOnlyList<(int Line, string Message)> Faults => faults;
}
