namespace Ryn.Desktop;

/// <summary>The speakers, kept a little ahead with the mixer's samples.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    // The device wakes once for each helping, and waking is most of what the music costs. The lead must cover one helping.
    private const string FramesPerHelping = "4096";
    private const double LeadSeconds = 0.13;

    private readonly float[] samples = new float[AudioMixer.SampleRate / 2];
    private readonly SDL_AudioStream* stream;

    private SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null on a machine without sound, where the game plays silently.</summary>
    public static SoundDevice? Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, FramesPerHelping);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioMixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            return null;
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    public void Feed(TimeSpan untilNext)
    {
        var wanted = Math.Min(samples.Length, (int)((untilNext.TotalSeconds + LeadSeconds) * AudioMixer.SampleRate));
        var missing = wanted - Math.Max(0, SDL_GetAudioStreamQueued(stream)) / sizeof(float);
        if (missing <= 0)
            return;
        AudioMixer.Mix(samples.AsSpan(0, missing));
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, missing * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
