namespace Ryn.Content;

/// <summary>Stops a command with the faults that it found in the sources.</summary>
internal sealed class ContentException(IReadOnlyList<ContentError> errors) : Exception(string.Join('\n', errors))
{
    public ContentException(string file, string message, long? line = null) : this([new ContentError(file, message, line)]) { }

    public IReadOnlyList<ContentError> Errors => errors;
}
