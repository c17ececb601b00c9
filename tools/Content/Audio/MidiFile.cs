/*
 * Write merges the messages of Setup and Notes in order of time and stores each with its delay
 * since the one before. Notes turns lengths, glides and ringing into key and pitch bend messages.
 * A file holds one part on one channel, so a bend affects all of its sounding notes.
 */
using System.Buffers.Binary;

namespace LetterMeadow.Content;

/// <summary>Writes one part as a standard MIDI file whose ticks are milliseconds.</summary>
internal static class MidiFile
{
    private const int NoteOff = 0x80, NoteOn = 0x90, Controller = 0xB0, ProgramChange = 0xC0, PitchBend = 0xE0;
    /// <summary>
    /// Setup announces BendRange to the synthesizer and Bend divides by it, so both must use the
    /// same value.
    /// </summary>
    private const int Pan = 10, Reverb = 91, DrumChannel = 9, BendRange = 24;

    /// <summary>The file lasts <paramref name="seconds"/>; <paramref name="reverb"/> runs from 0 to 127.</summary>
    public static byte[] Write(Part part, double seconds, int reverb)
    {
        var channel = part.Voice.Instrument.DrumKey is null ? 0 : DrumChannel;
        var track = new List<byte>();
        var now = 0;
        // OrderBy is stable: within a tick, the setup stays ahead of the first note, and the
        // release of an earlier note ahead of the next strike of its key.
        foreach (var (time, message) in Setup(part.Voice, reverb).Concat(Notes(part)).OrderBy(item => item.Time))
        {
            WriteDelay(track, time - now);
            track.Add((byte)(message[0] | channel));
            track.AddRange(message.Skip(1).Select(value => (byte)value));
            now = time;
        }

        // The delay before the end mark stretches the track to the wanted length, which leaves
        // time for the last notes to fade.
        WriteDelay(track, Math.Max(0, Ticks(seconds) - now));
        track.AddRange([0xFF, 0x2F, 0]);

        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, track.Count);

        // One track, and 500 ticks to the default beat of half a second.
        return [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 500 >> 8, 500 & 0xFF, .. "MTrk"u8, .. length, .. track];
    }

    private static IEnumerable<(int Time, int[] Message)> Setup(Voice voice, int reverb) =>
    [
        (0, [ProgramChange, voice.Instrument.Program]),
        (0, [Controller, Pan, 64 + voice.Pan * 63 / 100]),
        (0, [Controller, Reverb, reverb]),

        // Registered parameter 0 is the range of the pitch bend.
        (0, [Controller, 101, 0]),
        (0, [Controller, 100, 0]),
        (0, [Controller, 6, BendRange]),
    ];

    private static IEnumerable<(int Time, int[] Message)> Notes(Part part)
    {
        var isBent = false;
        foreach (var (index, note) in part.Notes.Index())
        {
            var (start, length) = (Ticks(note.Start), Ticks(note.Length));
            // A bend outlasts its note, so it is taken back before the next note starts.
            if (isBent)
                yield return (start, Bend(0));
            yield return (start, [NoteOn, note.Key, note.Velocity]);

            isBent = note.Glide != 0;
            for (var time = 2; isBent && time < length; time += 2)
                yield return (start + time, Bend(note.Glide * (double)time / length));

            // A note that still rang when its key is struck again would release the new one.
            var struckAgain = part.Notes.Skip(index + 1).Where(next => next.Key == note.Key).Select(next => next.Start);
            var end = Math.Min(note.Start + note.Length + part.Voice.Instrument.Ring, struckAgain.FirstOrDefault(double.MaxValue));
            yield return (Ticks(end), [NoteOff, note.Key, 0]);
        }
    }

    private static int[] Bend(double semitones)
    {
        // The middle, 0x2000, means no bend. 12 semitones give 12288, sent as the 7-bit halves 0
        // and 96; the full 24 would give 16384 and is clamped to 16383.
        var value = Math.Clamp((int)(0x2000 * (1 + semitones / BendRange)), 0, 0x3FFF);
        return [PitchBend, value & 0x7F, value >> 7];
    }

    /// <summary>
    /// Rounding to three decimals keeps a product such as 299.9999999 from being cut to 299 by the
    /// cast.
    /// </summary>
    private static int Ticks(double seconds) => (int)Math.Round(seconds * 1000, 3);

    private static void WriteDelay(List<byte> track, int ticks)
    {
        // Seven bits go into each byte, highest first, and all but the last byte have the top bit
        // set: 200 becomes 0x81 0x48.
        for (var shift = 21; shift > 0; shift -= 7)
        {
            if (ticks >> shift > 0)
                track.Add((byte)(0x80 | ((ticks >> shift) & 0x7F)));
        }

        track.Add((byte)(ticks & 0x7F));
    }
}
