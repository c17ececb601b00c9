/*
 * Checks how the layout command fills gaps in a level list, replaces rule-breaking layouts when
 * told to repair, and reports words it cannot place. The tests pass level text in memory through
 * AddLayouts, and Read parses the returned text into entries that DesignRules can judge. xUnit
 * builds a new instance for each test, so the shared report starts out empty.
 */
namespace LetterMeadow.Content.Tests;

public sealed class LayoutTests
{
    private const string Levels = """
        # First steps
        Farm | COW HEN PIG | 0,2:RR 0,1:RR 0,0:RR
        Uneven | ANT BEETLE MOSQUITO

        Stale | RED BLUE PINK | 0,0:RR 0,1:RR 0,2:RR
        Fruit | PLUM KIWI FIG
        Lookalikes | BATTER BETTER BITTER BUTTER LETTER
        Largest | ELEPHANT KANGAROO FLAMINGO TORTOISE ANTELOPE HEDGEHOG SQUIRREL REINDEER CHIPMUNK

        """;

    private readonly Report report = new();

    [Fact]
    public void Missing_layouts_are_added_reproducibly_and_the_rest_is_left_alone()
    {
        var text = AddLayouts(Levels, repair: false);

        Assert.Equal(text, AddLayouts(Levels, repair: false));
        // Feeding the result back in must change nothing, so a second run over finished levels is
        // harmless.
        Assert.Equal(text, AddLayouts(text, repair: false));
        Assert.All(Levels.Split('\n').Zip(text.Split('\n')), lines => Assert.StartsWith(lines.First, lines.Second));
        // Stale already has a layout, so without repair it stays although it breaks a rule.
        Assert.Equal(["Stale"], Read(text).Where(entry => DesignRules.Breach(entry) is not null).Select(entry => entry.Title));
    }

    [Fact]
    public void Repair_replaces_only_what_breaks_a_rule()
    {
        var entries = Read(AddLayouts(Levels, repair: true));

        Assert.Equal("0,2:RR 0,1:RR 0,0:RR", entries[0].Layout);
        Assert.All(entries, entry => Assert.Null(DesignRules.Breach(entry)));
    }

    [Fact]
    public void Words_that_allow_no_layout_are_reported()
    {
        // BOW is the tail of RAINBOW, so no arrangement can prevent it from being traced there,
        // and the line comes back without a layout.
        Assert.Equal("Sky | BOW RAINBOW SUN", AddLayouts("Sky | BOW RAINBOW SUN", repair: false));
        Assert.Contains("levels.txt:1: BOW can always be traced", Assert.Single(report.Problems));
    }

    [Fact]
    public void No_row_or_column_reads_as_a_blocked_word()
    {
        // The three words stand side by side, and every order of their initials but one is blocked.
        var level = Read(AddLayouts("Farm | COW HEN PIG", repair: false, "CHP", "CPH", "HCP", "HPC", "PCH"))[0].ToLevel();

        // One key serves both directions: in a row Y is shared and X decides, in a column X is
        // shared and falling Y decides.
        var initials = level.WordsInfo.Select(word => word.Letters[0]).OrderBy(cell => cell.LetterPosX - cell.LetterPosY);
        Assert.Equal("PHC", string.Concat(initials.Select(cell => cell.WordLetter)));
    }

    private static List<LevelEntry> Read(string text) => LevelFile.Read(new ContentFile("levels.txt", text), LevelKind.Normal);

    private string AddLayouts(string text, bool repair, params string[] blocked) => LayoutCommand.AddLayouts(
        new ContentFile("levels.txt", text), LevelKind.Normal, repair, new BlockedWords(blocked, [], Alphabet.Latin()), report);
}
