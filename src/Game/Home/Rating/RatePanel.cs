/*
 * Keeps the chosen number of stars and acts on it only when the rate button is pressed. Opening
 * lights all five, so pressing at once counts as five stars.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

/// <summary>Asks for one to five stars. A good rating leads to the store page, a poor one to a feedback mail.</summary>
public sealed partial class RatePanel : PanelManager
{
    private const int MostStars = 5;
    private const int FewestStarsForStore = 4;

    private Action? CloseEvent;
    private int m_starCount;

    public void InitRatePanelInfo(Action? closeevent)
    {
        CloseEvent = closeevent;
        TitleText.Text = ButtonText.Text = Texts.Rate_biaoti;
        LightStars(MostStars);
        ShowPanelEvent();
    }

    /// <summary>
    /// Sets the number and the sprites together so that they agree. With a count of 3, indexes 0 to
    /// 2 are lit and 3 and 4 are dark.
    /// </summary>
    private void LightStars(int count)
    {
        m_starCount = count;
        foreach (var (index, star) in StarImages.Index())
            star.Sprite = index < count ? StarLight : StarDark;
    }

    private void OnStarButtonClick(int count)
    {
        PlaySound(AudioEffect.Button);
        LightStars(count);
        StarImages[count - 1].Pop(1.25f, 0.1f, 0.15f);
    }

    private void OnRateButtonClick()
    {
        PlaySound(AudioEffect.Button);
        // One to three stars return here, so the panel stays open and the game is not marked as
        // rated.
        if (m_starCount < FewestStarsForStore)
        {
            Links.OpenFeedbackMail();
            return;
        }

        Data.SetRatedGame();
        Links.OpenStorePage();
        CloseSilently(CloseEvent);
    }

    private void OnCloseButtonClick() => Close(CloseEvent);
}
