using System.Collections.Immutable;
using System.Text.Json;

namespace LetterMeadow.Game.Core;

/// <summary>The clips that the game plays. The content check compares this list with the audio folder.</summary>
public static class AudioClips
{
    /// <summary>The background pieces, of which the second is also the daily challenge's.</summary>
    public static readonly ImmutableArray<AudioClip> BgClip = [new("music/morning"), new("music/butterflies"), new("music/fireflies")];

    public static readonly AudioClip DailyBgClip = BgClip[1];

    public static readonly AudioClip QuizBgClip = new("music/riddles");

    /// <summary>A tile joining the chain, by the chain's length.</summary>
    public static readonly ImmutableArray<AudioClip> LetterClip = Numbered("letters/letter", 10);

    public static readonly ImmutableArray<AudioClip> ComboClips = Numbered("combos/combo", 6);

    private static readonly ImmutableArray<AudioClip> Effects =
        [.. Enum.GetNames<AudioEffect>().Select(name => new AudioClip("effects/" + JsonNamingPolicy.KebabCaseLower.ConvertName(name)))];

    public static AudioClip ButtonClip => Of(AudioEffect.Button);

    public static AudioClip GetCoinClip => Of(AudioEffect.GetCoin);

    public static IEnumerable<AudioClip> All => [.. BgClip, QuizBgClip, .. LetterClip, .. ComboClips, .. Effects];

    /// <summary>An effect's own clip: <see cref="AudioEffect.LinkRight"/> has "effects/link-right". An undefined value has none.</summary>
    public static AudioClip Of(AudioEffect effect) => Effects.ElementAtOrDefault((int)effect);

    private static ImmutableArray<AudioClip> Numbered(string path, int count) =>
        [.. Enumerable.Range(1, count).Select(number => new AudioClip($"{path}-{number}"))];
}
