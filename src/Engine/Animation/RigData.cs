/*
 * Turns a rig's JSON into arrays that can be played without looking up names. Parse numbers the
 * bones in file order, and parents, tracks and the draw order all refer to those numbers. A pose
 * is one row of floats with a fixed run of channels per bone: Rest fills a bone's run, and each
 * track of a clip overwrites a single slot with what At gives for the time.
 */
using System.Text.Json;

namespace LetterMeadow.Engine;

/// <summary>A skeletal animation, named by its path in the art folder without ".rig.json".</summary>
public readonly record struct Rig(string Path);

/// <summary>
/// The order is the layout of a bone's run in the pose. Values before ScaleX rest at 0, the others
/// at 1, and Alpha must stay last because the channel count is taken from it. The names are also
/// the file's property and track names.
/// </summary>
internal enum Channel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Scale,
    Alpha,
}

/// <summary>A rig's file: its bones, parents first, and its clips by name.</summary>
internal sealed record RigData(RigData.Bone[] Bones, int[] DrawOrder, Dictionary<string, RigData.Clip> Clips)
{
    public const int ChannelCount = (int)Channel.Alpha + 1;

    public static RigData Parse(string json, string path)
    {
        try
        {
            // The elements read from this document, so everything is copied into arrays and
            // dictionaries before it is disposed.
            using var document = JsonDocument.Parse(json);
            var elements = document.RootElement.GetProperty("bones").EnumerateArray().ToList();
            // Two bones of one name throw here, which is reported as a malformed rig.
            var indexOf = elements.Index().ToDictionary(bone => bone.Item.GetProperty("name").GetString()!, bone => bone.Index);
            var clips = document.RootElement.GetProperty("clips").EnumerateObject();
            return new(
                [.. elements.Select(bone => ParseBone(bone, indexOf))],
                [.. Enumerable.Range(0, elements.Count).OrderBy(i => Number(elements[i], "order", 0))],
                clips.ToDictionary(clip => clip.Name, clip => ParseClip(clip.Value, indexOf)));
        }
        catch (Exception cause) when (cause is JsonException or KeyNotFoundException or InvalidOperationException or ArgumentException)
        {
            throw new InvalidDataException($"The rig {path} is malformed: {cause.Message}", cause);
        }
    }

    private static Bone ParseBone(JsonElement bone, Dictionary<string, int> indexOf) => new(
        bone.TryGetProperty("parent", out var parent) && parent.GetString() is { } name ? indexOf[name] : -1,
        bone.TryGetProperty("sprite", out var sprite) ? new Sprite(sprite.GetString()!) : default,
        bone.TryGetProperty("pivot", out var pivot) ? new(pivot[0].GetSingle(), pivot[1].GetSingle()) : new(0.5f),
        [.. Enum.GetValues<Channel>().Select(channel =>
            Number(bone, JsonNamingPolicy.CamelCase.ConvertName(channel.ToString()), channel < Channel.ScaleX ? 0 : 1))]);

    private static Clip ParseClip(JsonElement clip, Dictionary<string, int> indexOf) => new(
        clip.GetProperty("duration").GetSingle(),
        [.. clip.GetProperty("tracks").EnumerateObject().Select(track =>
        {
            // The last dot parts bone from channel, so a bone's name may hold dots itself:
            // "arm.left.rotation" is the rotation of "arm.left".
            var dot = track.Name.LastIndexOf('.');
            var channel = Enum.Parse<Channel>(track.Name[(dot + 1)..], ignoreCase: true);
            // Rotation of bone 2 is slot 2 * 7 + 2 = 16.
            var slot = (indexOf[track.Name[..dot]] * ChannelCount) + (int)channel;
            return new Track(slot, [.. track.Value.EnumerateArray().Select(ParseKey)]);
        })]);

    /// <summary>
    /// A key is [time, value] or [time, value, ease]; the ease shapes the way to this key from the
    /// one before.
    /// </summary>
    private static Key ParseKey(JsonElement key) =>
        new(key[0].GetSingle(), key[1].GetSingle(), key.GetArrayLength() > 2 ? Enum.Parse<Ease>(key[2].GetString()!) : Ease.InOutSine);

    private static float Number(JsonElement element, string name, float fallback) =>
        element.TryGetProperty(name, out var value) ? value.GetSingle() : fallback;

    internal sealed record Bone(int Parent, Sprite Sprite, Vector2 Pivot, float[] Rest);

    internal sealed record Clip(float Duration, Track[] Tracks);

    internal readonly record struct Key(float Time, float Value, Ease Ease);

    /// <summary>The keys of one value of the pose, which holds every channel of every bone in a row.</summary>
    internal sealed record Track(int Slot, Key[] Keys)
    {
        /// <summary>
        /// Needs at least one key, with times ascending. Before the first and after the last key
        /// the value holds.
        /// </summary>
        public float At(float time)
        {
            if (time <= Keys[0].Time)
                return Keys[0].Value;
            for (var i = 1; i < Keys.Length; i++)
            {
                var (from, to) = (Keys[i - 1], Keys[i]);
                // Between keys (1, 10) and (3, 20), time 2 is halfway; an ease that gives 0.5
                // there yields 15. Two keys at one time make a jump and are never divided by their
                // zero distance.
                if (time < to.Time)
                    return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
            }

            return Keys[^1].Value;
        }
    }
}
