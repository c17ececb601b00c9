using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>Announces a combo-master window, or shows how far the player has climbed in the running one.</summary>
public sealed partial class UnlockComboMasterPanel : PanelManager
{
    private bool isClick;
    private Action? OKEvent;

    /// <param name="isUnlock">The window is only announced.</param>
    /// <param name="level">The level just finished.</param>
    /// <param name="isFull">Every gift level is reached.</param>
    /// <param name="giftindex">The gift level that the player is working towards.</param>
    /// <param name="okEvent">Follows the button.</param>
    public void InitUnlockComboMasterPanel(bool isUnlock, int level, bool isFull, int giftindex, Action? okEvent)
    {
        (isClick, OKEvent) = (false, okEvent);
        var window = Data.GetCurrentComboMasterInfo();
        TitleText.Text = Texts.ComboMaster_Title;
        UnlockTips1.Text = Texts.ComboMaster_UnlockTips1;
        UnlockTips2.Text = isUnlock
            ? StartTip(window)
            : Texts.ComboMaster_GiftLockTips.Replace(" 20 ", $" {window.EndLevel - level} ", StringComparison.Ordinal);
        ButtonText.Text = Texts.ComboMaster_UnlockButton;
        foreach (var (index, picks) in PicksTexts.Index())
            picks.Text = index == 0 ? Texts.ComboMaster_PickText : Texts.ComboMaster_PicksText;

        Data.GetPlayerMedalNumber(out _, out var head);
        HeadImage.Sprite = Themes.WordRaceHeadSprites[head];
        HeadParents[isUnlock ? 0 : isFull ? ^1 : giftindex].Add(Marker);

        Show();
        PanelImage.Faded(0).FadeTo(1, 0.2f).Then(() => isClick = true);
    }

    /// <summary>Says at which level the window starts.</summary>
    public static string StartTip(ComboMasterInfo window) =>
        Texts.ComboMaster_UnlockTips2.Replace("Lv.X", $"Lv.{window.StartLevel}", StringComparison.Ordinal);

    private void OnOKButtonClick()
    {
        if (isClick)
            Close(OKEvent);
    }
}
