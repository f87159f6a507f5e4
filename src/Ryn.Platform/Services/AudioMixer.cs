namespace Ryn.Platform;

/// <summary>Sums what the scene's sources play. The host asks for samples from the frame loop as its sound device runs low.</summary>
public static class AudioMixer
{
    public const int SampleRate = 22050;

    public static void Mix(Span<float> mono)
    {
        mono.Clear();
        for (var i = 0; i < Stage.Live.Count; i++)
            if (Stage.Live[i] is AudioSource { IsRunning: true } source)
                source.AddTo(mono);
        foreach (ref var sample in mono)
            sample = Math.Clamp(sample, -1, 1);
    }
}
