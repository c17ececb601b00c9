/*
 * Turns a voice's line of tokens into notes timed in steps. ScoreReader fills Bars and Lines, then
 * calls Play for each voice and uses Length to place the next section. Play walks through the
 * tokens, and KeyOf finds each pitch, with ChordAt supplying the chord that chord tones refer to.
 */
namespace LetterMeadow.Content;

/// <summary>A stretch of a clip: its chords, bar by bar, and the line of notation that each voice plays.</summary>
internal sealed class Section
{
    private const int DownbeatAccent = 6;

    private static readonly string[] Dynamics = ["pp", "p", "mp", "mf", "f"];

    public List<Chord[]> Bars { get; init; } = [];

    public Dictionary<string, string[]> Lines { get; init; } = [];

    public static bool TakesAStep(string token) => token != "|" && !Dynamics.Contains(token);

    /// <summary>The length in steps: that of the chords or, without any, that of the longest line.</summary>
    public int Length(int stepsPerBar) =>
        Bars.Count > 0 ? Bars.Count * stepsPerBar : Lines.Values.Select(line => line.Count(TakesAStep)).DefaultIfEmpty().Max();

    /// <summary>The notes of one voice, timed in steps. Under chords, a short line repeats until they end.</summary>
    public List<Note> Play(string name, Voice voice, int stepsPerBar)
    {
        var line = Lines.GetValueOrDefault(name, []);
        var steps = line.Count(TakesAStep);
        if (steps == 0)
            return [];
        // Two bars of 16 steps play a line of 8 four times, but a line of 12 would leave 8 steps
        // over.
        if (Bars.Count > 0 && Length(stepsPerBar) % steps != 0)
            throw new FormatException($"the {steps} steps of {name} do not fill {Bars.Count} bars");

        var notes = new List<Note>();
        // The last "sounding" notes of the list are those that a "-" prolongs. Like the velocity,
        // this carries over when the line repeats.
        var (step, sounding, velocity) = (0, 0, VelocityOf("mf"));
        foreach (var token in Enumerable.Repeat(line, Bars.Count > 0 ? Length(stepsPerBar) / steps : 1).SelectMany(tokens => tokens))
        {
            if (Dynamics.Contains(token))
            {
                velocity = VelocityOf(token);
            }
            else if (token == "-")
            {
                // "1+3 - -" gives two notes of 3 steps. After a rest nothing is sounding, so a "-"
                // only takes its step.
                for (var i = notes.Count - sounding; i < notes.Count; i++)
                    notes[i] = notes[i] with { Length = notes[i].Length + 1 };
                step++;
            }
            else if (token != "|")
            {
                var pitches = token == "." ? [] : token.Split('+');
                var accent = stepsPerBar > 0 && step % stepsPerBar == 0 ? DownbeatAccent : 0;
                foreach (var pitch in pitches)
                {
                    // "C4>E4" starts at key 60 and glides by 4. Without a ">" the first and last
                    // key are the same, and the glide is 0.
                    var keys = pitch.Split('>').Select(end => KeyOf(end, voice, ChordAt(step, stepsPerBar))).ToArray();
                    notes.Add(new Note(step, 1, keys[0], velocity + accent, keys[^1] - keys[0]));
                }

                sounding = pitches.Length;
                step++;
            }
        }

        return notes;
    }

    /// <summary>
    /// Runs from 44 for pp over 80 for mf to 92 for f, which stays within MIDI's 127 even with the
    /// accent.
    /// </summary>
    private static int VelocityOf(string dynamic) => 44 + 12 * Array.IndexOf(Dynamics, dynamic);

    /// <summary>
    /// A chord tone without chords, or x on an instrument that is no drum, falls through to
    /// Pitch.KeyOf, which rejects it as no note.
    /// </summary>
    private static int KeyOf(string pitch, Voice voice, Chord? chord) => (pitch, chord) switch
    {
        ("x", _) when voice.Instrument.DrumKey is { } key => key,
        ("R", not null) => chord.BassKey(voice.LowestKey),
        ("V", not null) => chord.FifthKey(voice.LowestKey),
        ([>= '1' and <= '9' and var digit], not null) => chord.ToneKey(voice.LowestKey, digit - '0'),
        _ => Pitch.KeyOf(pitch),
    };

    private Chord? ChordAt(int step, int stepsPerBar)
    {
        if (Bars.Count == 0)
            return null;
        var bar = Bars[step / stepsPerBar];
        // The chords share the bar evenly: with two chords in 16 steps, step 7 gives index 0 and
        // step 8 gives index 1.
        return bar[step % stepsPerBar * bar.Length / stepsPerBar];
    }
}
