/*
 * Holds one language's interface texts against the limits the game sets: no empty texts, no
 * unknown keys, placeholders in their place, badges short enough, and lists of the right length.
 * The keys come from the properties of AllTextData by reflection, so a new property is tested for
 * emptiness without a change here, but its placeholder or badge limit has to be entered in
 * Placeholder or IsBadge. The levels are passed to Run because two of the texts must suit the
 * level words.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace LetterMeadow.Content;

/// <summary>Holds a language's interface texts against what the game does with them.</summary>
internal sealed class TextCheck(ContentLibrary library, CountryType language, Report report)
{
    private const int CoinPacks = 6;
    private const int Months = 12;
    private const int BadgeLength = 6;
    private const int LeastTaskLetters = 5;

    private static readonly PropertyInfo[] Keys = typeof(AllTextData).GetProperties();

    /// <summary>
    /// Kept next to the parsed texts because the raw JSON is needed to find unknown keys, and the
    /// file to place each finding.
    /// </summary>
    private readonly ContentFile file = library.Open(ContentPaths.Texts(language));
    private readonly AllTextData texts = TextFile.ReadInto(new AllTextData(), library.Open(ContentPaths.Texts(language)));

    public void Run(List<LevelEntry> levels)
    {
        foreach (var key in Keys)
            CheckText(key.Name, key.GetValue(texts));
        // Key names are compared with regard to case, so a key in the wrong case is reported as
        // unknown.
        foreach (var unknown in JsonNode.Parse(file.Text)!.AsObject().Select(member => member.Key).Except(Keys.Select(key => key.Name)))
            Add(unknown, "is no text of the game");

        // Without any levels DefaultIfEmpty supplies a 0, where Max alone would throw.
        var longest = levels.Select(level => level.Words.Length).DefaultIfEmpty().Max();
        // Nine words in the longest level call for at least nine texts. A trailing semicolon adds
        // an empty one and is reported.
        if (texts.CombomText.Split(';') is var praise && (praise.Length < longest || praise.Contains("")))
            Add(nameof(texts.CombomText), $"needs {longest} texts, one for each word of the longest level");
        if (texts.Shop_GiftsText.Length != CoinPacks)
            Add(nameof(texts.Shop_GiftsText), $"needs {CoinPacks} names");
        if (texts.DailyGame_Months.Length != Months)
            Add(nameof(texts.DailyGame_Months), $"needs {Months} names");

        if (report.Try(() => library.ReadTexts(CountryType.English)) is { } english
            && (texts.ShopIdPre, texts.KEY_AppsFlyer) != (english.ShopIdPre, english.KEY_AppsFlyer))
        {
            Add(nameof(texts.ShopIdPre), $"and {nameof(texts.KEY_AppsFlyer)} must be as in English");
        }

        CheckTaskLetters([.. levels.Where(level => level.Kind == LevelKind.Normal).SelectMany(level => level.Words)]);
    }

    /// <summary>
    /// The spaces are part of the placeholder: " X " must have one on both sides, so a text that
    /// ends in X does not pass.
    /// </summary>
    private static string? Placeholder(string key) => key switch
    {
        nameof(AllTextData.ComboMaster_CompletedButton_One) or nameof(AllTextData.ComboMaster_CompletedButton_More) => " X ",
        nameof(AllTextData.ComboMaster_UnlockTips2) => "Lv.X",
        nameof(AllTextData.ComboMaster_GiftLockTips) => " 20 ",
        nameof(AllTextData.Sheet_AdCountdown) => "{0}",
        _ => key.StartsWith("Task_Infomation", StringComparison.Ordinal) ? " X " : null,
    };

    private static bool IsBadge(string key) =>
        key is nameof(AllTextData.SpecialCoin_2XTag) or nameof(AllTextData.SpecialCoin_SaleButton) or nameof(AllTextData.DailyGame_NewTag);

    private void CheckText(string key, object? value)
    {
        // One finding a key at most: a missing text is not also blamed for lacking its
        // placeholder.
        if (value is "" or string[] { Length: 0 })
            Add(key, "is missing");
        else if (value is string text && Placeholder(key) is { } placeholder && !text.Contains(placeholder))
            Add(key, $"must hold \"{placeholder}\"");
        else if (value is string { Length: > BadgeLength } && IsBadge(key))
            Add(key, $"is a badge with room for {BadgeLength} characters");
    }

    private void CheckTaskLetters(List<string> words)
    {
        const string Key = nameof(texts.Task_AllLetters);
        var letters = texts.Task_AllLetters.Split(';');
        // The return below matters, since the next step joins the entries and judges them
        // character by character.
        if (letters.Length < LeastTaskLetters || letters.Any(letter => letter.Length != 1))
        {
            Add(Key, $"needs {LeastTaskLetters} or more single letters");
            return;
        }

        // With 1000 normal level words a letter must occur in at least 80 of them and stand first
        // or last in at least 30. Without any words both limits are 0 and any letter passes.
        bool IsCommon(char letter) => words.Count(word => word.Contains(letter)) >= words.Count * 0.08
            && words.Count(word => word[0] == letter || word[^1] == letter) >= words.Count * 0.03;
        if (string.Concat(letters).Where(letter => !IsCommon(letter)).ToList() is [_, ..] rare)
        {
            var common = words.SelectMany(word => word).Distinct().Where(IsCommon).Order();
            Add(Key, $"has {string.Join(';', rare)}, too rare in or at the ends of level words; choose from {string.Join(';', common)}");
        }
    }

    private void Add(string key, string reason) => report.Add(TextFile.PlaceOf(key, file), $"{key} {reason}");
}
