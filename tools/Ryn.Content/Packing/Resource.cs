namespace Ryn.Content;

/// <summary>One packed file, under its forward-slashed path in the resource folder.</summary>
internal sealed record Resource(string Path, byte[] Bytes);
