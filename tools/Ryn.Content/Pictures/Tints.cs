namespace Ryn.Content;

/// <summary>The named colours that keep all the pictures in one family.</summary>
internal sealed class Tints(Workspace workspace)
{
    private readonly Catalog<Color> named = new("tint", JsonSource.Read<Dictionary<string, Color>>(workspace.Content("art/tints.json")));

    public Color this[string nameOrHex] => nameOrHex.StartsWith('#') ? Color.Parse(nameOrHex) : named[nameOrHex];
}
