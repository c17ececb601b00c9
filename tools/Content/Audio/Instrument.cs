/*
 * Maps the instrument names used in scores to MIDI programs or drum keys. ScoreReader looks names
 * up through Named, Section takes DrumKey for the note x, and MidiFile uses the program, the ring
 * and the choice of channel.
 */
using System.Collections.Frozen;

namespace LetterMeadow.Content;

/// <summary>A General MIDI program, or one key of the drum kit. A struck note rings on for <paramref name="Ring"/> seconds.</summary>
internal sealed record Instrument(int Program, double Ring = 0, int? DrumKey = null)
{
    private static readonly FrozenDictionary<string, Instrument> All = new Dictionary<string, Instrument>
    {
        ["piano"] = new(0, Ring: 0.15),
        ["celesta"] = new(8, Ring: 0.2),
        ["bells"] = new(9, Ring: 0.2),
        ["musicbox"] = new(10, Ring: 0.3),
        ["vibes"] = new(11, Ring: 0.1),
        ["marimba"] = new(12, Ring: 0.2),
        ["xylophone"] = new(13, Ring: 0.1),
        ["guitar"] = new(24, Ring: 0.25),
        ["bass"] = new(32),
        ["cello"] = new(42),
        ["pizzicato"] = new(45, Ring: 0.2),
        ["harp"] = new(46),
        ["strings"] = new(49),
        ["clarinet"] = new(71),
        ["flute"] = new(73),
        ["ocarina"] = new(79),
        ["kalimba"] = new(108, Ring: 0.2),
        ["woodblock"] = new(115, Ring: 0.1),
        ["tambourine"] = Drum(54),
        ["bongo"] = Drum(60),
        ["conga"] = Drum(64),
        ["cabasa"] = Drum(69),
        ["claves"] = Drum(75),
        ["triangle"] = Drum(81),
        ["shaker"] = Drum(82),
        ["jingle"] = Drum(83),
    }.ToFrozenDictionary();

    /// <summary>
    /// The FormatException lets ScoreReader.Read add the place in the score to the message.
    /// </summary>
    public static Instrument Named(string name) =>
        All.GetValueOrDefault(name) ?? throw new FormatException($"\"{name}\" is neither a voice nor an instrument");

    /// <summary>
    /// DrumKey is what marks a drum: MidiFile then writes to the drum channel, where program 0
    /// selects a kit and the key selects the drum.
    /// </summary>
    private static Instrument Drum(int key) => new(0, Ring: 0.2, key);
}
