using LetterMeadow.Game;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Playtest;

/// <summary>The panels, sound effects and video reasons that have not been met yet. Several threads may share one.</summary>
internal sealed class Coverage
{
    // These have a placement or a clip, but no screen asks for them.
    private const RewardVideoKind SpareVideo = RewardVideoKind.ShopReturn;
    private static readonly AudioEffect[] SpareSounds = [AudioEffect.LinkRight, AudioEffect.DailyAddPhotoSlider];

    private readonly Lock gate = new();

    private readonly HashSet<Type> panels =
        [.. typeof(GameApp).Assembly.GetTypes().Where(type => !type.IsAbstract && IsPanel(type))];

    private readonly Dictionary<AudioClip, AudioEffect> sounds = Enum.GetValues<AudioEffect>().Except(SpareSounds).ToDictionary(AudioClips.Of);

    private readonly Dictionary<string, RewardVideoKind> videos =
        Enum.GetValues<RewardVideoKind>().Except([SpareVideo]).ToDictionary(AdsController.PlacementOf);

    public bool IsWhole => panels.Count + sounds.Count + videos.Count == 0;

    /// <summary>Strikes off what the player has in front and has heard.</summary>
    public void Note(Player player)
    {
        var front = player.TopPanel;
        lock (gate)
        {
            panels.Remove(front?.GetType() ?? typeof(Node));
            player.Sounds.ForEach(clip => sounds.Remove(clip));
            videos.Remove(player.Platform.Advertising.LatestPlacement ?? "");
        }
    }

    public void Print()
    {
        Print("Panels", panels.Select(type => type.Name));
        Print("Sound effects", sounds.Values.Select(effect => $"{effect}"));
        Print("Video reasons", videos.Values.Select(kind => $"{kind}"));

        static void Print(string what, IEnumerable<string> names) =>
            Console.WriteLine($"{what} never met: {string.Join(", ", names.Order(StringComparer.Ordinal).DefaultIfEmpty("none"))}");
    }

    private static bool IsPanel(Type type) =>
        type.IsAssignableTo(typeof(PanelManager)) || type == typeof(ChapterChest)
        || (type.IsAssignableTo(typeof(Node)) && type.Name.EndsWith("Panel", StringComparison.Ordinal));
}
