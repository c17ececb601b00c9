/*
 * Render writes each part as a MIDI file, lets fluidsynth turn it into samples and collects these
 * as stems. Mastering then mixes the stems, and oggenc encodes the result. The parts share two
 * scratch files, so the samples of one must be read before the next is rendered.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using LetterMeadow.Engine;

namespace LetterMeadow.Content;

/// <summary>Renders a score with fluidsynth, one part at a time, and encodes the mastered mix with oggenc.</summary>
internal static class ScoreRenderer
{
    public const string DebianSoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    /// <summary>
    /// Time for notes and reverb to fade after the score ends. Mastering folds this tail into the
    /// start of a loop or trims it.
    /// </summary>
    private const double TailSeconds = 4;

    public static void Render(Score score, string soundFont, string oggFile)
    {
        var scratch = Directory.CreateTempSubdirectory("letter-meadow-audio-");
        try
        {
            var (midiFile, rawFile) = (Path.Combine(scratch.FullName, "part.mid"), Path.Combine(scratch.FullName, "samples.raw"));
            var stems = new List<float[]>();
            foreach (var part in score.Parts)
            {
                File.WriteAllBytes(midiFile, MidiFile.Write(part, score.Duration + TailSeconds, reverb: score.IsMusic ? 70 : 30));
                // The samples are written as little-endian floats, which the cast below relies on.
                // The option -F has to come last, since the raw file that follows is its value.
                Run("fluidsynth", $"-niq -r {Mixer.SampleRate} -T raw -O float -E little -C 0 -o synth.dynamic-sample-loading=1 " +
                    "-o synth.reverb.room-size=0.6 -o synth.reverb.damp=0.4 -o synth.reverb.width=0.9 -F", rawFile, soundFont, midiFile);
                stems.Add(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(rawFile)).ToArray());
            }

            // Mastering keeps the peak at -3 dBFS, about 0.708, so the largest sample is near
            // 23,197 and fits into a short.
            var samples = Array.ConvertAll(Mastering.Master(score, stems), sample => (short)Math.Round(sample * short.MaxValue));
            // The file now holds 16-bit samples. Only their rate is passed to oggenc, whose
            // defaults for raw input are 16 bits and two channels.
            File.WriteAllBytes(rawFile, MemoryMarshal.AsBytes(samples.AsSpan()));
            Directory.CreateDirectory(Path.GetDirectoryName(oggFile)!);

            // With a fixed serial number, an unchanged score gives an unchanged file.
            Run("oggenc", $"--quiet --raw --raw-rate {Mixer.SampleRate} --quality 3 --serial 1 --output", oggFile, rawFile);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The options are split at spaces, so paths are passed separately and may contain spaces.
    /// </summary>
    private static void Run(string program, string options, params string[] files)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, [.. options.Split(' '), .. files])
            {
                RedirectStandardError = true,
            })!;
            // Reading comes before waiting: a program that fills the pipe would otherwise block
            // while this one waits for its exit.
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new IOException($"{program} failed: {errors.Trim()}");
        }
        catch (Win32Exception error)
        {
            throw new IOException($"{program} cannot be started. Install fluidsynth, fluid-soundfont-gm and vorbis-tools.", error);
        }
    }
}
