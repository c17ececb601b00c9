/*
 * Gives the commands a shared language argument that accepts the CountryType names except IOS,
 * together with the level kinds to go through for a language.
 */
using System.CommandLine;

namespace LetterMeadow.Content;

internal static class LanguageArgument
{
    public static IEnumerable<CountryType> Languages => Enum.GetValues<CountryType>().Where(language => language != CountryType.IOS);

    public static IEnumerable<LevelKind> LevelKinds => [LevelKind.Normal, LevelKind.Daily, LevelKind.Reward];

    public static Argument<CountryType> Create() =>
        new Argument<CountryType>("language") { Description = "A folder of content/languages." }
            .AcceptOnlyFromAmong([.. Languages.Select(language => language.ToString())]);
}
