namespace Ryn.Content;

/// <summary>Gives every line of small talk a murmur, pitched to suit the face in its speaker's portrait.</summary>
internal sealed class VoiceStep : IPackStep
{
    private const string Portraits = "art/portraits";

    private static readonly TableSource SmallTalk = new("NormalTalk", typeof(Dictionary<string, string[]>));

    public IEnumerable<string> Inputs(Workspace workspace) =>
        [.. SmallTalk.Files(workspace), workspace.Content(Portraits), workspace.Code("tools/Ryn.Content/Sounds")];

    public IEnumerable<Resource> Produce(Workspace workspace)
    {
        var faces = Workspace.FilesIn(workspace.Content(Portraits), "*.json")
            .SelectMany(file => JsonSource.Read<Dictionary<string, Dictionary<string, PortraitRecipe>>>(file).Values)
            .SelectMany(folder => folder).ToLookup(portrait => portrait.Key, portrait => portrait.Value.Face);
        return
            from person in SmallTalk.Files(workspace).SelectMany(JsonSource.Read<Dictionary<string, string[]>>)
            let pitch = PitchOf(faces[person.Key].FirstOrDefault()) * OwnShare(person.Key)
            from line in person.Value.Index()
            select new Resource($"Sounds/NormalTalk/N{line.Index}{person.Key}.wav", Wav.Encode(Murmur.Of(line.Item, pitch), peak: 0.4f));
    }

    private static float PitchOf(string? face) => face switch
    {
        "child" => 320,
        "woman" => 245,
        "granny" => 195,
        "youth" => 160,
        "gaunt" => 140,
        "square" or "elder" => 100,
        _ => 120,
    };

    /// <summary>Two people with the same kind of face still differ by up to a tenth either way.</summary>
    private static float OwnShare(string name) => 0.9f + name.Sum(letter => letter) % 21 / 100f;
}
