namespace Ryn.Content;

/// <summary>The game's tune: four phrases for zither on the pentatonic scale of D, coming to rest on its sixth.</summary>
internal static class Music
{
    private const double SecondsPerBeat = 60.0 / 68, Keynote = 293.66;
    private const int BeatsPerBar = 4;

    private static readonly Dictionary<char, int> Semitones = new() { ['1'] = 0, ['2'] = 2, ['3'] = 4, ['5'] = 7, ['6'] = 9 };

    // Numbered notation, a sign to each half beat: ' is an octave up, a comma an octave down, and a dash lets the string ring.
    // A note with > before it is reached by a quick grace note.
    private static readonly (string Melody, string Bass)[] Bars =
    [
        ("3 - - 5 >6 - 1' 6", "6,, 3, 6, - - - - -"),
        ("5 - 3 2 3 - - -", "1, 5, 1 - - - 5, -"),
        ("2 - - 3 >5 - 3 2", "2, 6, - - 5,, 2, - -"),
        ("1 - 2 1 6, - - -", "6,, 3, - - - 3, 1 2"),

        ("3 - - 5 >6 - 1' 2'", "6,, 3, 6, - - - - -"),
        ("1' - 6 5 6 - - -", "1, 5, 1 - 6,, 3, 6, -"),
        ("5 - 6 5 3 - 1 3", "3, - 6, - 1, 5, - -"),
        ("2 - - - - - 5 6", "5,, 2, 5, 6, 2, - - -"),

        (">1' - - 2' >3' - 2' 1'", "1, 5, 1 3 - 5, 1 -"),
        ("2' - 1' 6 5 - - -", "5,, 2, 5, 2 - 2, 5, -"),
        ("6 - 1' - >2' 1' 6 5", "2, 6, 2 - 6,, 3, 6, -"),
        ("3 - 5 - 3 - - -", "3, 6, - - - 6, 1 2"),

        ("3 - - 5 >6 - 5 3", "6,, 3, 6, - - - - -"),
        ("2 - 3 5 1 - - -", "2, 6, - - 1, 5, - -"),
        ("2 - 3 2 1 - 5, -", "2, - 6, - 5,, - 2, -"),
        ("6, - - - - - - -", "6,, 3, - 1 3 6 - -"),
    ];

    public static float[] Play()
    {
        var loop = new SoundLoop(Bars.Length * BeatsPerBar * SecondsPerBeat);
        var hand = new Random(1);
        var plucks = new Dictionary<int, float[]>();
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            PlayBar(Bars[bar].Melody, bar, volume: 1);
            PlayBar(Bars[bar].Bass, bar, volume: 0.45f);
        }
        return loop.WithReverb(0.6f);

        void PlayBar(string notes, int bar, float volume)
        {
            foreach (var (halfBeat, note) in notes.Split(' ').Index().Where(sign => sign.Item != "-"))
            {
                // No player is exactly on time or equally strong twice.
                var time = (bar * BeatsPerBar + halfBeat / 2.0) * SecondsPerBeat + 0.1 + hand.NextDouble() * 0.018;
                var strength = volume * (halfBeat % 2 == 0 ? 1 : 0.75f) * float.Lerp(0.88f, 1, hand.NextSingle());
                var pitch = Pitch(note.TrimStart('>'));
                if (note[0] == '>')
                    loop.Add(PluckedString.Pluck(Frequency(StringBelow(pitch)), 0.5), time - 0.09, strength * 0.5f);
                if (!plucks.ContainsKey(pitch))
                    plucks[pitch] = PluckedString.Pluck(Frequency(pitch), seconds: 4.5 - pitch / 12.0);
                loop.Add(plucks[pitch], time, strength);
            }
        }
    }

    private static int Pitch(string note) => Semitones[note[0]] + 12 * (note.Count('\'') - note.Count(','));

    private static int StringBelow(int pitch) => Semitones.ContainsValue((pitch + 34) % 12) ? pitch - 2 : pitch - 3;

    private static double Frequency(int pitch) => Keynote * Math.Pow(2, pitch / 12.0);
}
