using System.Text.Json;

namespace Ryn.Content;

/// <summary>The outlines of the game-icons set, by name.</summary>
internal sealed class IconShapes
{
    public const float Size = 512;

    private readonly Catalog<JsonElement> shapes;

    public IconShapes(Workspace workspace)
    {
        var set = JsonElement.Parse(File.ReadAllBytes(workspace.Package("@iconify-json/game-icons/icons.json")));
        shapes = new("shape", set.GetProperty("icons").EnumerateObject().ToDictionary(icon => icon.Name, icon => icon.Value));
    }

    /// <summary>Each shape's body is a single path element.</summary>
    public string this[string name] => shapes[name].GetProperty("body").GetString()!.Split(" d=\"")[1].Split('"')[0];

    public IEnumerable<string> Containing(string word) =>
        shapes.Names.Where(name => name.Contains(word, StringComparison.OrdinalIgnoreCase));
}
