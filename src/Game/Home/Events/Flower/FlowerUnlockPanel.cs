using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>Announces a newly planted flower.</summary>
public sealed partial class FlowerUnlockPanel : PanelManager
{
    private Action<Vector2>? GoEvent;
    private Action? CloseEvent;

    /// <param name="goEvent">Follows the Go button, with the canvas point from which the flower flies to its button.</param>
    /// <param name="closeEvent">Follows the close button.</param>
    public void ShowFlowerUnlockPanel(Action<Vector2> goEvent, Action? closeEvent = null)
    {
        (GoEvent, CloseEvent) = (goEvent, closeEvent);
        TitleText.Text = Texts.Flower_Title;
        UnlockTips1Text.Text = Texts.Flower_UnlockTips1;
        UnlockTips2Text.Text = Texts.Flower_UnlockTips2;
        GoButtonText.Text = Texts.Flower_UnlockButton;
        ShowPanelEvent();
    }

    private void OnGoButtonClick()
    {
        PlaySound(AudioEffect.Button);
        Hide();
        GoEvent?.Invoke(FlowerImage.WorldPosition);
    }

    private void OnCloseButtonClick() => Close(CloseEvent);
}
