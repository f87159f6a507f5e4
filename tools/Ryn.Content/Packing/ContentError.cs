namespace Ryn.Content;

/// <summary>One fault in the sources, printed in the form that MSBuild and editors link to its file.</summary>
internal sealed record ContentError(string File, string Message, long? Line = null)
{
    public override string ToString() => $"{File}{(Line is null ? "" : $"({Line})")}: error RYN001: {Message}";
}
