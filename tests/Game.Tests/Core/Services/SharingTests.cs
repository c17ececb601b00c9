/*
 * Covers share links, the clipboard, pictures saved to the album and the system share. A share
 * opens a sheet that the test confirms or cancels; callbacks then receive 1 for a completed share
 * and 0 otherwise, collected in answers. Album reads the saved pictures back from the in-memory
 * files.
 */
namespace LetterMeadow.Game.Tests.Core;

public sealed class SharingTests : ServiceTest
{
    private const string ShareHost = "https://share.example.org/";

    private readonly List<int> answers = [];

    /// <summary>
    /// Type 101 has a list to pick from and 201 a single string. The empty list of 301 and the
    /// missing 401 both fall back to the game's own page.
    /// </summary>
    [Theory]
    [InlineData("101", new[] { "a", "b", "c" })]
    [InlineData("201", new[] { "theme" })]
    [InlineData("301", new[] { "letter-meadow/301.html" })]
    [InlineData("401", new[] { "letter-meadow/401.html" })]
    public void A_link_is_one_of_the_remote_pages_or_the_games_own(string pageType, string[] pages)
    {
        Cloud.Publish("""{ "WEB_CFG_SHARE": { "101": ["a", "b", "c"], "201": "theme", "301": [] } }""");
        Launch();

        // The page is picked at random, so forty draws are made to see all three. With even odds,
        // the chance of missing one is about 3 in 10 million.
        var links = Enumerable.Range(0, 40).Select(_ => Sdk.GetShareLink(pageType));
        Assert.Equal(pages.Select(page => ShareHost + page), links.Distinct().Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_reaches_the_clipboard_and_a_picture_the_album_only_when_confirmed(bool confirms)
    {
        var player = Launch();
        Action answer = confirms ? player.ConfirmSheet : player.CancelSheet;
        Sdk.FBShareLink(ShareHost, answers.Add);
        answer();
        Sdk.FBShareScreenShot(answers.Add);
        answer();

        Assert.Equal(confirms ? [1, 1] : [0, 0], answers);
        Assert.Equal(confirms ? ShareHost : null, player.Machine.Desktop.Clipboard);
        Assert.Equal(confirms ? [player.Platform.Files.Read("data/shot/screenshot.png")] : [], Album(player));
        // Either answer must set time running again and leave no panel behind.
        Assert.Equal((1f, null), (player.Runtime.TimeScale, player.TopPanel));
    }

    [Fact]
    public void Of_two_pictures_in_a_row_only_the_second_is_answered()
    {
        var player = Launch();
        // Both sheets get an answer but only one callback runs. It receives the 1 of the
        // confirmation, and the cancellation after it must not add a 0.
        Sdk.FBShareImageBinary([1], _ => Assert.Fail("The first callback has been replaced."));
        Sdk.FBShareImageBinary([2], answers.Add);
        player.ConfirmSheet();
        player.CancelSheet();

        Assert.Equal([1], answers);
    }

    [Fact]
    public void A_picture_that_cannot_be_saved_is_not_reported_as_shared()
    {
        var player = Launch();
        Sdk.FBShareImage("data/missing.png", answers.Add);
        // The user agrees, but the source file does not exist, so the answer must still be 0.
        player.ConfirmSheet();

        Assert.Equal([0], answers);
    }

    [Fact]
    public void The_system_share_runs_once_at_a_time_and_ends_when_the_focus_is_back()
    {
        var player = Launch();
        // The focus is taken away first, because the share counts as running until the focus
        // returns, however long that takes.
        player.Runtime.SetFocus(false);
        Sdk.SysShareScreenshot();
        Sdk.SysShareScreenshot();
        player.ConfirmSheet();
        player.Wait(2);
        // No second sheet is waiting after one confirmation, so the repeated call was ignored.
        Assert.Null(player.Platform.OpenSheet);
        Assert.Single(Album(player));
        Assert.True(SdkBridge.instance!.isProcessing);

        player.Runtime.SetFocus(true);
        player.Step();
        Assert.False(SdkBridge.instance.isProcessing);
    }

    /// <summary>
    /// The cast works only with the in-memory platform, whose paths can be listed.
    /// </summary>
    private static List<byte[]?> Album(Player player) =>
    [
        .. ((MemoryFiles)player.Platform.Files).Paths
            .Where(path => path.StartsWith(Sdk.GetAlbumPath(), StringComparison.Ordinal))
            .Select(player.Platform.Files.Read),
    ];
}
