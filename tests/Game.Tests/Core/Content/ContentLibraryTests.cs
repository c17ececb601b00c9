/*
 * Checks how the content library turns text files and JSON tables into levels, tasks, texts and
 * quiz questions, and how it names the place of an error. A dictionary stands in for the disk:
 * tests put text under a path, and the library reads it through a delegate. That delegate also
 * records the paths asked for, which shows when something is read.
 */
namespace LetterMeadow.Game.Tests.Core;

public sealed class ContentLibraryTests
{
    private readonly Dictionary<string, string> files = [];
    private readonly List<string> read = [];
    private readonly ContentLibrary library;

    public ContentLibraryTests() => library = new ContentLibrary(path =>
    {
        read.Add(path);
        // A path with no entry gives null, which is how the library learns that a file is missing.
        return files.GetValueOrDefault(path);
    });

    [Fact]
    public void A_level_line_becomes_a_layout_whose_rows_count_upwards()
    {
        files["languages/Spain/levels.txt"] = "# Niveles\r\n\r\nUno | SOL | 0,0:RR\r\nDos | AÑO MAR | 0,1:DR 2,0:UL\r\n";

        var level = library.Load<WordData>("Level/Spain_LevelData")!.LevelGrids[1];

        Assert.Equal((2, "Dos", 3, 2), (level.LevelId, level.LevelTitle, level.GridSizeX, level.GridSizeY));
        // A path is a start as column,row and then one move for each further letter. From 0,1 the
        // moves DR lead down to 0,0 and right to 1,0, so row 0 is the lowest.
        Assert.Equal([new("AÑO", "A", 0, 1), new("AÑO", "Ñ", 0, 0), new("AÑO", "O", 1, 0)], level.WordsInfo[0].Letters);
        // From 2,0 the moves UL lead over 2,1 to 1,1, where the last letter lies.
        Assert.Equal(new LetterInfo("MAR", "R", 1, 1), level.LettersInfo[^1]);
        Assert.True(LayoutRules.Fits(level, ["AÑO", "MAR"]));
    }

    [Fact]
    public void Daily_and_bonus_levels_carry_their_numbers_and_sentences()
    {
        // Lines with a dash belong to the level above them, one for each word, and a bar inside a
        // sentence is kept as text.
        files["languages/English/daily.txt"] = "Sky | SUN OWL | 1 2 4 | 0,0:RR 0,1:RR\n- The ____ shines.\n- An ____ hoots | twice.";
        files["languages/English/bonus.txt"] = "Dash | SUN | 90 50 | 0,0:RR";

        var daily = library.Load<WordData>("Daily/English_DailyLevelData")!.LevelGrids.Single();
        var bonus = library.Load<WordData>("Reward/English_RewardLevelData")!.LevelGrids.Single();

        Assert.Equal([1, 2, 4], daily.ButterflyCounts);
        Assert.Equal(["The ____ shines.", "An ____ hoots | twice."], daily.LevelSentences);
        Assert.Equal((90, 50), (bonus.LevelTime, bonus.LevelReward));
    }

    /// <summary>
    /// Each row breaks one rule. RRR makes four cells for three letters, RD steps below row 0, and
    /// the path from 1,2 runs down to 1,0, where the A of CAT already lies.
    /// </summary>
    [Theory]
    [InlineData(LevelKind.Normal, "Pets CAT", "expected")]
    [InlineData(LevelKind.Normal, "Pets | CAT", "no layout")]
    [InlineData(LevelKind.Normal, "Pets | CAT DOG | 0,0:RR", "1 paths for 2 words")]
    [InlineData(LevelKind.Normal, "Pets | CAT | 0,0:RRR", "CAT has 3 letters")]
    [InlineData(LevelKind.Normal, "Pets | CAT | 0,0:RX", "is no path")]
    [InlineData(LevelKind.Normal, "Pets | CAT | 0,0:RD", "leaves the grid")]
    [InlineData(LevelKind.Normal, "Pets | CAT DOG | 0,0:RR 1,2:DD", "taken cell 1,0")]
    [InlineData(LevelKind.Reward, "Pets | CAT | 90 many | 0,0:RR", "seconds coins")]
    [InlineData(LevelKind.Daily, "Pets | CAT | 1 2 3 | 0,0:RR", "as many sentences")]
    [InlineData(LevelKind.Daily, "- A ____ purrs.", "before the first level")]
    public void A_broken_level_is_named_by_file_and_line(LevelKind kind, string line, string reason)
    {
        var path = ContentPaths.Levels(CountryType.English, kind);
        files[path] = $"# Comment\n\n{line}\n";

        var error = Assert.Throws<ContentException>(() => library.ReadLevels(CountryType.English, kind));

        Assert.StartsWith($"content/{path}:3: ", error.Message);
        Assert.Contains(reason, error.Reason);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("{\n\"taskInfos\": [\n{ \"TaskId\": \"many\" }]}", 3)]
    [InlineData("{\n\"taskInfos\": null }", 2)]
    public void A_missing_or_broken_table_is_named(string? text, int line)
    {
        if (text is not null)
            files[ContentPaths.Tasks] = text;

        var error = Assert.Throws<ContentException>(() => library.Load<TaskData>("DailyTaskData"));

        Assert.Equal(new ContentPlace("tables/tasks.json", line), error.Place);
    }

    [Fact]
    public void Texts_are_read_on_first_use_and_completed_from_English()
    {
        // The last name of the enum gets no entry. The others keep the order of their values, by
        // which the list is indexed below.
        var names = Enum.GetNames<CountryType>().SkipLast(1)
            .Select(name => $$"""{ "CountryType": "{{name}}", "LocalName": "", "EnglishName": "", "Logo": "brand/logo" }""");
        files[ContentPaths.Languages] = $"[{string.Join(',', names)}]";
        files["languages/English/texts.json"] = """{ "Net_Title": "Offline", "Net_Retry": "Retry", "Shop_GiftsText": ["Pouch"] }""";
        files["languages/German/texts.json"] = """{ "Net_Retry": "Nochmal" }""";

        var german = library.Languages.Countries[(int)CountryType.German];
        // Only the table has been read so far; the texts wait until TextData is first asked for.
        Assert.Equal([ContentPaths.Languages], read);

        var texts = german.TextData;
        // The title and the gifts are absent from the German file and come from the English one,
        // while the German word for retry wins over the English.
        Assert.Equal(("Offline", "Nochmal", "Pouch"), (texts.Net_Title, texts.Net_Retry, texts.Shop_GiftsText.Single()));
        // The second access returns the same object instead of building the texts again.
        Assert.Same(texts, german.TextData);
    }

    [Fact]
    public void Quiz_questions_are_numbered_and_a_missing_bank_is_no_error()
    {
        files["languages/English/quiz-trivia.txt"] = "# Trivia\nLegs? | Eight | Six | Ten\nRed planet? | Mars | Venus | Saturn";

        var item = library.Load<QuizItemList>("Quiz/English_Intelligence")!.quizList[1];

        // Numbers start at 1 and pass over the comment, and the answers keep the order of the
        // file.
        Assert.Equal((2, "Red planet?", "Mars Venus Saturn"), (item.level, item.question, string.Join(' ', item.answer)));
        // A missing bank gives null, unlike the task table, whose absence throws.
        Assert.Null(library.Load<QuizItemList>("Quiz/French_Intelligence"));
    }
}
