using System.Text;

namespace Ryn.Content;

/// <summary>One packed file, under its forward-slashed path in the resource folder.</summary>
internal sealed record Resource(string Path, byte[] Bytes)
{
    /// <summary>What the game loads as the text of that name.</summary>
    public static Resource Text(string name, string text) => new($"{name}.txt", Encoding.UTF8.GetBytes(text));
}
