/*
 * Read gives each "clip" line a new reader and passes the lines after it to that reader's
 * ReadLine, which collects settings, voices and sections. When the whole file is read, Finish lays
 * the sections out in the order of the form and converts steps to seconds. Code below Read reports
 * mistakes as FormatException, and Read turns them into a ContentException with the place.
 */
using System.Globalization;

namespace LetterMeadow.Content;

/// <summary>Reads the notation of the .score files, which docs/content.md describes. One reader collects one clip.</summary>
internal sealed class ScoreReader(string path)
{
    private readonly Dictionary<string, Voice> voices = [];
    private readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// The section that chords and lines currently go into. This first one has no name, so a form
    /// cannot refer to it; it serves clips without sections.
    /// </summary>
    private Section section = new();
    private string[] form = [];
    private string? lastVoice;
    /// <summary>
    /// Used only in Finish, so the last step setting of a clip holds for all of it.
    /// </summary>
    private double stepSeconds = 0.1;
    /// <summary>
    /// While this is 0, bars are not checked, chords are refused and no downbeat is accented.
    /// </summary>
    private int stepsPerBar;
    private double level;
    private bool loops;

    public static List<Score> ReadFolder(string contentFolder) =>
    [
        .. Directory.GetFiles(Path.Combine(contentFolder, "audio"), "*.score").Order(StringComparer.Ordinal)
            .SelectMany(file => Read(new ContentFile($"audio/{Path.GetFileName(file)}", File.ReadAllText(file)))),
    ];

    public static List<Score> Read(ContentFile file)
    {
        var clips = new List<(ContentPlace Place, ScoreReader Reader)>();
        var current = file.Place;
        try
        {
            foreach (var (place, text) in file.Lines())
            {
                current = place;
                // Only a # at the start of a word begins a comment, so a note such as F#4 stays
                // intact.
                var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#').ToArray();
                if (words is ["clip", var clipPath])
                    clips.Add((place, new ScoreReader(clipPath)));
                else if (clips.Count > 0)
                    clips[^1].Reader.ReadLine(words);
                else
                    throw new FormatException("a score begins with \"clip\"");
            }

            var scores = new List<Score>();
            foreach (var (place, reader) in clips)
            {
                // Mistakes found while finishing, such as an unknown section in the form, are
                // reported at the line of the clip.
                current = place;
                scores.Add(reader.Finish());
            }

            return scores;
        }
        catch (FormatException error)
        {
            throw new ContentException(current, error.Message, error);
        }
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Each call takes one setting and its value off the front: "level -6 pan 40" sets the level,
    /// then the side. A setting without a value ends in the exception.
    /// </summary>
    private static Voice Configure(Voice voice, string[] settings) => settings switch
    {
        [] => voice,
        ["level", var decibels, .. var rest] => Configure(voice with { Level = Number(decibels) }, rest),
        ["pan", var side, .. var rest] => Configure(voice with { Pan = (int)Number(side) }, rest),
        ["from", var note, .. var rest] => Configure(voice with { LowestKey = Pitch.KeyOf(note) }, rest),
        _ => throw new FormatException($"\"{settings[0]}\" is no setting of a voice"),
    };

    private void ReadLine(string[] words)
    {
        // Clip settings may share a line, as in "step 120 bar 16 loop", because each case reads
        // the rest again. An empty rest, like a blank line, matches no case and ends the
        // recursion.
        switch (words)
        {
            case ["step", var milliseconds, .. var rest]:
                stepSeconds = Number(milliseconds) / 1000;
                ReadLine(rest);
                break;
            case ["bar", var steps, .. var rest]:
                stepsPerBar = (int)Number(steps);
                ReadLine(rest);
                break;
            case ["level", var decibels, .. var rest]:
                level = Number(decibels);
                ReadLine(rest);
                break;
            case ["loop", .. var rest]:
                loops = true;
                ReadLine(rest);
                break;
            // This must come before the first line of the voice, or SetLine would take the name
            // for an instrument.
            case ["voice", var name, var instrument, .. var settings]:
                voices[name] = Configure(new Voice(Instrument.Named(instrument)), settings);
                break;
            case ["form", .. var names]:
                form = names;
                break;
            case ["section", var name]:
                section = sections[name] = new Section();
                break;
            case ["section", var name, "like", var model]:
                // The copies have their own list and dictionary, so new chords or lines here leave
                // the model as it was. The token arrays are shared, but they get replaced and not
                // changed.
                section = sections[name] = new Section { Bars = [.. SectionNamed(model).Bars], Lines = new(SectionNamed(model).Lines) };
                break;
            // "C,G Am" makes two bars, the first of them divided between two chords.
            case ["chords", .. var bars] when stepsPerBar > 0:
                section.Bars.Clear();
                section.Bars.AddRange(bars.Select(bar => bar.Split(',').Select(Chord.Parse).ToArray()));
                break;
            case ["|", ..] when lastVoice is not null:
                // The joined line is set as a whole, so that the bars are counted from its
                // beginning.
                SetLine(lastVoice, [.. section.Lines.GetValueOrDefault(lastVoice, []), .. words]);
                break;
            case [[.. var name, ':'], .. var tokens]:
                SetLine(name, tokens);
                break;
            case [var word, ..]:
                throw new FormatException($"\"{word}\" is not understood here");
        }
    }

    private void SetLine(string name, string[] tokens)
    {
        // An undeclared voice is an instrument, with its level if need be: "harp-6".
        if (!voices.ContainsKey(name))
        {
            var dash = name.IndexOf('-');
            // The dash stays with the number, so "harp-6" is a harp at level -6. The voice keeps
            // the full name as its key.
            voices[name] = dash < 0 ? new Voice(Instrument.Named(name)) : new Voice(Instrument.Named(name[..dash]), Number(name[dash..]));
        }

        var steps = 0;
        foreach (var token in tokens)
        {
            // With 4 steps to a bar, "1 - 3 |" fails at 3 steps, while a leading bar line passes
            // at 0.
            if (token == "|" && stepsPerBar > 0 && steps % stepsPerBar != 0)
                throw new FormatException($"bar {steps / stepsPerBar + 1} of {name} does not have {stepsPerBar} steps");
            steps += Section.TakesAStep(token) ? 1 : 0;
        }

        // This replaces a line that the voice already had in the section, including one copied
        // from a model.
        section.Lines[lastVoice = name] = tokens;
    }

    private Section SectionNamed(string name) =>
        sections.GetValueOrDefault(name) ?? throw new FormatException($"there is no section \"{name}\"");

    private Score Finish()
    {
        var notes = voices.Keys.ToDictionary(name => name, _ => new List<Note>());
        var start = 0;
        foreach (var played in form.Length > 0 ? form.Select(SectionNamed) : [section])
        {
            foreach (var (name, voice) in voices)
            {
                // Play counts from the start of its section: step 4 of a section that starts at
                // step 16 begins at 2 s when a step lasts 0.1 s.
                notes[name].AddRange(played.Play(name, voice, stepsPerBar)
                    .Select(note => note with { Start = (start + note.Start) * stepSeconds, Length = note.Length * stepSeconds }));
            }

            start += played.Length(stepsPerBar);
        }

        // A voice without notes would reach Mastering as silence, which it rejects.
        Part[] parts = [.. voices.Select(voice => new Part(voice.Value, notes[voice.Key])).Where(part => part.Notes.Count > 0)];
        return parts.Length > 0 ? new Score(path, start * stepSeconds, loops, level, parts) : throw new FormatException("no notes");
    }
}
