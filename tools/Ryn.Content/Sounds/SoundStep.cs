/*
 * Synthesises the tune while packing and encodes it as one WAV, its loudest sample at 0.7 of full
 * scale.
 */
namespace Ryn.Content;

/// <summary>Synthesises the game's sounds.</summary>
internal sealed class SoundStep : IPackStep
{
    public IEnumerable<string> Inputs(Workspace workspace) => [workspace.Code("tools/Ryn.Content/Sounds")];

    public IEnumerable<Resource> Produce(Workspace workspace) => [new("Sounds/Music.wav", Wav.Encode(Music.Play(), peak: 0.7f))];
}
