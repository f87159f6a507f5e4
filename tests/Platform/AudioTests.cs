/*
 * Checks the numbers that AudioMixer.Mix writes for playing sources, with clips given as samples
 * or loaded from a wave file built byte by byte. Play starts a source and puts its node on the
 * stage, and Mix then takes the first four samples.
 */
namespace Ryn.Tests;

[Collection(StageCollection.Name)]
public sealed class AudioTests : StageFixture
{
    private const short Full = short.MaxValue;

    [Fact]
    public void ActiveSourcesAreSummedLoopedAndClamped()
    {
        // By sample: 0.5 + 1 is clamped to 1, 0 - 1 gives -1, the loop alone gives 0.5, then 0.
        // The inactive source would have added 1 throughout.
        Play(new AudioSource { Clip = new([Full, 0]), Loops = true, Volume = 0.5f });
        Play(new AudioSource { Clip = new([Full, -Full]) });
        Play(new AudioSource { Clip = new([Full]), Loops = true }).Active = false;
        Assert.Equal([1, -1, 0.5f, 0], Mix());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void OnlyTheSamplesOfAMonoWaveFileArePlayed(byte channels, float level)
    {
        byte[] format = [.. "fmt "u8, 16, 0, 0, 0, 1, 0, channels, 0, .. BitConverter.GetBytes(AudioMixer.SampleRate), 0, 0, 0, 0, 2, 0, 16, 0];
        // A chunk of odd length, 3 bytes and one of padding; a reader that forgets the padding
        // misses the data chunk after it.
        byte[] notes = [.. "LIST"u8, 3, 0, 0, 0, 9, 9, 9, 0];
        var files = new FileStore(Directory.CreateTempSubdirectory().FullName);
        files.WriteBytes("bell.wav", [.. "RIFF\0\0\0\0WAVE"u8, .. format, .. notes, .. "data"u8, 2, 0, 0, 0, 0xFF, 0x7F, .. notes]);
        Play(new AudioSource { Clip = new ResourceStore(files.Folder).LoadClip("bell") });
        Directory.Delete(files.Folder, recursive: true);
        Assert.Equal([level, 0, 0, 0], Mix());
    }

    private static Node Play(AudioSource source)
    {
        source.Play();
        return Show(new Node().With(source));
    }

    private static float[] Mix()
    {
        var samples = new float[4];
        AudioMixer.Mix(samples);
        return samples;
    }
}
