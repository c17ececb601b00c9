/*
 * Opens and redraws the theme chooser and keeps the chosen tiles in view. A tile that changes the
 * choice calls InitSkinPanelInfo again with its own list, which then slides while the others jump.
 * GetContentXValue works out where a list belongs, and ContentMoveEvent moves one by hand. Tips
 * for locked tiles go through ShowThemeTipsObject, which replaces a tip that is still showing.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

/// <summary>The theme chooser: a list of whole themes, one of backgrounds and one of background effects.</summary>
public sealed partial class SkinPanel : PanelManager
{
    /// <summary>
    /// These values index SkinContents and are what a tile's partindex returns, so they must stay 0
    /// to 2.
    /// </summary>
    public const int ThemeList = 0;
    public const int BackgroundList = 1;
    public const int EffectList = 2;

    private const float ArrowStep = 180;

    private Step? tip;

    /// <param name="isInit">True opens the panel; false redraws it after a tile has changed the choice.</param>
    /// <param name="changeindex">On a redraw, the list that slides to its new place. The others jump.</param>
    public void InitSkinPanelInfo(bool isInit, int changeindex)
    {
        ThemeTipsObj.Hide();
        foreach (var tile in SkinGoodsObjs)
            tile.InitSkinInfo();
        TitleText.Text = Texts.Skin_PanelTitle;
        GroupText.Text = Texts.Skin_PanelGroup;
        CustomText.Text = Texts.Skin_PanelCustom;

        foreach (var (index, list) in SkinContents.Index())
        {
            // A slide or an earlier redraw may still be moving the list and would override the new
            // place.
            list.KillTweens();
            if (!isInit && index == changeindex)
                list.TweenTo(() => list.Offset, list.ScrollTo, -GetContentXValue(index), 0.5f);
            else
                list.ScrollTo(-GetContentXValue(index));
        }

        if (!isInit)
            return;
        // Dragging stays off until ShowPanelEvent runs its callback.
        AllowScrolling(false);
        ShowPanelEvent(() => AllowScrolling(true));
    }

    /// <summary>Where a list's left end lies when the current choice is in view.</summary>
    public float GetContentXValue(int index)
    {
        // A whole theme moves the theme list and sends the other two to their start. A separate
        // background or effect does the reverse.
        var isWholeTheme = Themes.GetCurrentSkinId() >= ColorManager.DefaultSkinId;
        var place = (index, isWholeTheme) switch
        {
            (ThemeList, true) => Themes.GetCurrentSkinId() % 100,
            (BackgroundList, false) => Themes.GetCurrentBgId() % 100,
            (EffectList, false) => Themes.GetCurrentEffectId() % 100,
            _ => 0,
        };
        // The first tile is in view at the start, so the list need not move.
        if (place < 2)
            return 0;
        // The result is the content's x, so callers negate it to get an offset. In a list of six,
        // place 4 gives 335 - 800 = -465, which puts the tile near the middle. Place 6 gives 460 -
        // 1200 = -740, which sets the last tile against the right edge.
        return (place == SkinContents[index].Content.Children.Count ? ListWidth : 335) - (SkinManager.Pitch * place);
    }

    /// <summary>Floats a short text above a tile.</summary>
    public void ShowThemeTipsObject(Node goods, string tipstext, Action? overEvent = null)
    {
        tip?.Kill();
        // Killing the step is not enough, as FloatTip starts a fade that it does not wait for.
        ThemeTipsObj.KillTweens();
        ThemeTipsText.Text = tipstext;
        // The tip takes its height from the tile but stays in the middle across, whichever column
        // the tile is in.
        ThemeTipsObj.WorldPosition = new(0, goods.WorldPosition.Y + (1.2f * Canvas.WorldUnit));
        tip = Run(FloatTip()).Then(overEvent);
    }

    private IEnumerable<Step> FloatTip()
    {
        yield return ThemeTipsObj.Faded(1).PopIn(1.1f, 0.3f, 0.2f);
        yield return Wait(0.2f);
        // The fade lasts 0.5 s and the awaited rise 0.4 s, so overEvent runs shortly before the
        // tip has vanished.
        ThemeTipsObj.FadeTo(0, 0.5f);
        yield return ThemeTipsObj.MoveBy(0, 40, 0.4f);
    }

    private void AllowScrolling(bool isAllowed)
    {
        foreach (var list in SkinContents)
            list.TakesDrag = isAllowed;
    }

    /// <summary>
    /// Jumps one step from the current offset. Left lowers the offset and so goes back toward the
    /// first tile.
    /// </summary>
    private void ContentMoveEvent(int index, bool isLeft)
    {
        var list = SkinContents[index];
        list.KillTweens();
        list.ScrollTo(list.Offset + (isLeft ? -ArrowStep : ArrowStep));
    }

    private void OnGroupLeftButtonClick() => ContentMoveEvent(ThemeList, isLeft: true);

    private void OnGroupRightButtonClick() => ContentMoveEvent(ThemeList, isLeft: false);

    private void OnCustom1LeftButtonClick() => ContentMoveEvent(BackgroundList, isLeft: true);

    private void OnCustom1RightButtonClick() => ContentMoveEvent(BackgroundList, isLeft: false);

    private void OnCustom2LeftButtonClick() => ContentMoveEvent(EffectList, isLeft: true);

    private void OnCustom2RightButtonClick() => ContentMoveEvent(EffectList, isLeft: false);

    private void OnCloseButtonClick()
    {
        Sdk.LogEvent("theme:click:close");
        Close();
    }
}
