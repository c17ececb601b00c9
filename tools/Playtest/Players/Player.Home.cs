using LetterMeadow.Game.Home;

namespace LetterMeadow.Playtest;

// Getting about the home screen.
public sealed partial class Player
{
    /// <summary>Waits until the home screen has popped in and takes clicks.</summary>
    public void WaitForHome() => WaitUntil(() => HomeScene.instance is { isCanClick: true }, what: "the home screen");

    /// <summary>Brings a tile of the open theme chooser into view with its list's arrows, and clicks it.</summary>
    public void ClickThemeTile(int skinId)
    {
        var tile = WaitFor<SkinPanel>().Descendants().OfType<SkinManager>().Single(tile => tile.SkinId == skinId);
        var list = tile.partindex == SkinPanel.ThemeList ? "OnGroup" : $"OnCustom{tile.partindex}";
        for (var presses = 0; presses < 10 && !CanPress(tile.Children[0]); presses++)
            Click(list + (tile.WorldPosition.X < 0 ? "LeftButtonClick" : "RightButtonClick"));
        Click(tile.Children[0]);
    }
}
