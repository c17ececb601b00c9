/*
 * Tests the content checks by giving them damaged content and looking for the expected wording in
 * a Report. Level cases are short texts that LevelFile parses and LevelCheck examines. Text, bank
 * and table cases alter one shipped file in memory, and the art case builds a small project in a
 * temporary folder. The checks add their findings to the report, which the assertions then read.
 */
namespace LetterMeadow.Content.Tests;

public sealed class CheckTests
{
    /// <summary>
    /// Three words that fill a 3 by 3 square. Each layout entry is a start cell and the steps from
    /// it, one fewer than the word's letters: 0,2:RR covers 0,2, 1,2 and 2,2.
    /// </summary>
    private const string Farm = "Farm | COW HEN PIG | 0,2:RR 0,1:RR 0,0:RR";
    private const string Sky = "Sky | SUN FOG AIR | 0,2:RR 0,1:RR 0,0:RR";
    private const string Pets = "Pets | CAT DOG RAT | 0,2:RR 0,0:RR 0,1:RR";

    /// <summary>
    /// xUnit creates a new instance for each case, so no case sees another's problems.
    /// </summary>
    private readonly Report report = new();

    /// <summary>
    /// Rows 0, 2 and 4 alone fill 9 of 15 cells, which is 60%. COW, ORB and WAX stack so that COW
    /// also reads down the first column, and TOP backwards is POT.
    /// </summary>
    [Theory]
    [InlineData("Farm | COW HEN | 0,1:RR 0,0:RR", "has 2 words, but needs 3")]
    [InlineData("Farm | Cow HEN PIG | 0,2:RR 0,1:RR 0,0:RR", "of the language's tiles")]
    [InlineData("Farm | COW HEN ZZZ | 0,2:RR 0,1:RR 0,0:RR", "ZZZ is not among the extra words")]
    [InlineData("Farm | COW HEN PIG | 0,4:RR 0,2:RR 0,0:RR", "three quarters filled")]
    [InlineData("Farm | COW HEN PIG | 0,2:RR 2,1:LL 0,0:RR", "run straight")]
    [InlineData("Farm | COW HEN PIG", "no layout")]
    [InlineData("Farm | PIG HEN PIGS | 0,2:RR 0,1:RR 0,0:RRR", "PIG can always be traced on the tiles of PIGS")]
    [InlineData("Farm | COW ORB WAX | 0,2:RR 0,1:RR 0,0:RR", "COW can also be traced on other tiles")]
    [InlineData("Farm | COW TOP PIG | 0,0:RR 0,1:RR 0,2:RR", "TOP, whose tiles also spell the extra word POT")]
    [InlineData($"{Farm}\nFarm | SUN FOG AIR | 0,2:RR 0,1:RR 0,0:RR", "levels.txt:2: the title \"Farm\" is also on line 1")]
    [InlineData($"{Farm}\nBarn | COW HEN RAT | 0,2:RR 0,1:RR 0,0:RR", "with line 1: COW HEN")]
    [InlineData($"{Farm}\n{Sky}\n{Pets}\nSea | EEL COD RAY | 0,2:RR 0,1:RR 0,0:RR", "levels.txt:4: the first word")]
    public void A_breach_in_a_normal_level_is_named(string text, string problem)
    {
        CheckLevels(LevelKind.Normal, text);

        Assert.Contains(report.Problems, found => found.Contains(problem));
    }

    [Theory]
    [InlineData(LevelKind.Daily, "Sky | SUN FOG AIR COW HEN | 2 3 4", "third threshold")]
    [InlineData(LevelKind.Daily, "Sky | SUN FOG AIR COW HEN | 3 3 6", "must rise")]
    [InlineData(LevelKind.Daily, "Sky | SUN FOG AIR COW HEN | 2 4 6\n- The ____ and the ____.", "levels.txt:2: a sentence needs")]
    [InlineData(LevelKind.Reward, "Sky | SUN FOG AIR | 24 50", "30 to 45 seconds")]
    public void A_breach_in_a_daily_or_bonus_level_is_named(LevelKind kind, string text, string problem)
    {
        CheckLevels(kind, text);

        Assert.Contains(report.Problems, found => found.Contains(problem));
    }

    /// <summary>Each case damages one spot of the shipped content, which is otherwise free of problems.</summary>
    [Theory]
    [InlineData("languages/English/texts.json", "Finish X levels", "X levels to go", "Task_Infomation101 must hold \" X \"")]
    [InlineData("languages/English/texts.json", "\"Net_Retry\"", "\"Net_Again\"", "Net_Retry is missing")]
    [InlineData("languages/English/texts.json", "Good!;Nice!;Great!;", "", "CombomText needs")]
    [InlineData("languages/English/texts.json", "\"Retry\"", "[\"Retry\"]", "Net_Retry has the wrong kind of value")]
    [InlineData("languages/English/texts.json", "A;E;L", "A;Q;L", "Task_AllLetters has Q")]
    [InlineData("languages/English/quiz-trivia.txt", "| Mars |", "|", "expected a question and 3 answers")]
    [InlineData("tables/word-race.json", "[10, 19]", "[11, 19]", "a bracket must start at 10")]
    [InlineData("tables/combo-master.json", "60, \"EndLevel\": 69", "50, \"EndLevel\": 59", "10 free levels")]
    [InlineData("tables/tasks.json", "[2, 3, 5]", "[2, 5]", "task 101 needs three rising targets")]
    [InlineData("tables/catalogue.json", "\"ProductID\": 115", "\"ProductID\": 117", "114 to 116")]
    public void A_breach_in_texts_banks_or_tables_is_named(string file, string sound, string damaged, string problem)
    {
        var shipped = ContentLibrary.In(ContentRoot.Folder);
        // The var pattern matches even null, so the condition comes down to path == file; other
        // paths give their shipped text, or null when there is none. If the sound text no longer
        // occurs in the file, Replace changes nothing and the case fails for want of its problem.
        var library = new ContentLibrary(path =>
            shipped.Find(path)?.Text is var text && path == file ? text!.Replace(sound, damaged) : text);

        new TableCheck(library, report).Run();
        new LanguageCheck(library, CountryType.English, report).Run();

        Assert.Contains(report.Problems, found => found.Contains(problem));
        // Damage in one file must not be blamed on another.
        Assert.All(report.Problems, found => Assert.StartsWith($"content/{file}", found));
    }

    [Fact]
    public void Unused_art_and_missing_rig_parts_are_named()
    {
        var project = Directory.CreateTempSubdirectory();
        Write("src/Shop.cs", "Show(Art.Goods.CoinHeap, Art.Rigs.Pig);");
        Write("content/tables/languages.json", """{ "Logo": "brand/logo" }""");
        Write("content/art/rigs/pig.rig.json", "{ \"sprite\": \"rigs/pig/body\" }\n{ \"sprite\": \"rigs/pig/ear\" }");
        // goods/coin stays unused although its name begins that of coin-heap, which the source
        // shows. The rig's second line names an ear that gets no picture here.
        foreach (var picture in (string[])["goods/coin-heap", "goods/coin", "brand/logo", "rigs/pig/body"])
            Write($"content/art/{picture}.svg", "");

        ArtCheck.Run(project.FullName, report);
        // Deleted before the assertion, so that a mismatch leaves no folder behind.
        project.Delete(recursive: true);

        Assert.Equal(
            ["content/art/goods/coin.svg: nothing uses it", "content/art/rigs/pig.rig.json:2: the part rigs/pig/ear is missing"],
            report.Problems);

        void Write(string path, string text)
        {
            var file = new FileInfo(Path.Combine(project.FullName, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
    }

    /// <summary>
    /// POT is among the extra words for the TOP case, and ZZZ is left out for its own. Problems
    /// quote the name levels.txt.
    /// </summary>
    private void CheckLevels(LevelKind kind, string text) =>
        new LevelCheck(Alphabet.Latin(), new HashSet<string> { "POT", "COW", "HEN", "PIG" }, report)
            .Run(LevelFile.Read(new ContentFile("levels.txt", text), kind));
}
