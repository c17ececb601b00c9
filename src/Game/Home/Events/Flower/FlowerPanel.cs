using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>The growing flower, its way to the full bloom and the time left.</summary>
public sealed partial class FlowerPanel : PanelManager
{
    private Action? OverEvent;

    private bool IsAtHome => Runtime.SceneName == SceneNames.Home;

    /// <param name="time">Seconds left. When they run out the panel goes without running the action.</param>
    /// <param name="overevent">Follows the close button, and the main button away from the home screen.</param>
    public void InitFlowerPanelInfo(int time, Action? overevent)
    {
        OverEvent = overevent;
        TitleText.Text = Texts.Flower_Title;
        TipsText.Text = Texts.Flower_UnlockTips2;
        ButtonText.Text = IsAtHome ? Texts.Flower_UnlockButton : "OK!";

        var stage = FlowerStage.Current;
        Data.GetRewardFlowerLevelNumber(out var allLevel);
        FlowerSlider.MaxValue = allLevel;
        FlowerSlider.Value = FlowerStage.PlayedLevels;
        FlowerSpine.Play($"({stage.Index + 1})", loop: true);
        foreach (var (index, gift) in FlowerGiftImages.Index())
            gift.Sprite = index < stage.Index ? Milestone.OverGiftSprite : GiftBox.Sprites[index];

        FlowerTime.InitTimerStart(time, null, Hide, flower: true);
        ShowPanelEvent();
    }

    private void OnCloseButtonClick() => Close(OverEvent);

    private void OnGOOKButtonClick()
    {
        if (!IsAtHome)
        {
            Close(OverEvent);
            return;
        }

        PlaySound(AudioEffect.Button);
        NormalLevel.Resume();
    }
}
