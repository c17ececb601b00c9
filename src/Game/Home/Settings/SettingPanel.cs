/*
 * Fills the settings dialog from the current state and answers its clicks. InitSettingPanel has to
 * run for each opening, since it returns to the normal part, reads the sound and music states and
 * sets the captions before it shows the panel. The sound and music rows write the new state to
 * AudioManager and then slide the switch to match.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Home;

/// <summary>Music, sound, language and the social login, the ways to reach us, and the way out of the game.</summary>
public sealed partial class SettingPanel : PanelManager
{
    private static AudioManager Audio => AudioManager.instance;

    public void InitSettingPanel()
    {
        ShowNormalPart();
        // Put sets the knob in place at once; only a click makes it slide.
        MusicState.Put(Audio.GetMusicState());
        SoundState.Put(Audio.GetSoundsState());
        MusicText.Text = Texts.Setting_Music;
        SoundText.Text = Texts.Setting_Sound;
        LanguesText.Text = Texts.Setting_Language;
        LoaclLanguesText.Text = LanguageManager.instance.GetCountryData().LocalName;
        LanguesButtonText.Text = Texts.Product_OKButton;
        PrivacyText.Text = Texts.Setting_Privacy;
        SupportText.Text = Texts.Setting_Support;
        RateText.Text = Texts.Rate_biaoti;
        QuitText.Text = Texts.Update_YesExit;
        RefreshSocialRow();
        ShowPanelEvent();
        LogLevelEvent("setting:open");
    }

    private static void LogSwitch(string eventName, bool isOn) =>
        Sdk.LogEvent(eventName, new() { ["levelId"] = Data.GetCurrentLevel(), ["state"] = isOn ? 1 : 0 });

    private static void OnContactButtonClick()
    {
        PlaySound(AudioEffect.Button);
        Links.OpenFeedbackMail();
        LogLevelEvent("setting:click:contact");
    }

    private static void OnRateButtonClick()
    {
        PlaySound(AudioEffect.Button);
        Links.OpenStorePage();
    }

    private static void OnPrivacyButtonClick()
    {
        PlaySound(AudioEffect.Button);
        Links.OpenPrivacyPage();
        LogLevelEvent("setting:click:privacy");
    }

    private void RefreshSocialRow()
    {
        FaceBookText.Text = Sdk.FBIsLoggedIn() ? Texts.FB_SettingLogout : Texts.FB_SettingLogin;
        // The coin badge depends on whether the reward has been taken, not on whether the player
        // is logged in.
        FaceBookCoin.IsShown = !Data.GetFaceBookIsGetCoin();
    }

    private void OnSoundButtonClick()
    {
        // The new state is the opposite of what AudioManager holds, not of where the knob is, so a
        // second click during the slide still toggles correctly.
        var isOn = !Audio.GetSoundsState();
        Audio.SetSoundsState(isOn);
        SoundState.Slide(isOn);
        LogSwitch("setting:click:sound", isOn);
    }

    private void OnMusicButtonClick()
    {
        var isOn = !Audio.GetMusicState();
        Audio.SetMusicState(isOn);
        MusicState.Slide(isOn);
        LogSwitch("setting:click:music", isOn);
    }

    private void OnFaceBookButtonClick()
    {
        // One button serves both directions. A logged-out player gets the login offer, with the
        // redraw passed along as its callback; a logged-in one is logged out and the row is
        // redrawn at once.
        if (!Sdk.FBIsLoggedIn())
        {
            FaceBookPanel.OfferLogin(RefreshSocialRow);
            return;
        }

        PlaySound(AudioEffect.Button);
        Sdk.FBLogout();
        RefreshSocialRow();
    }

    private void OnQuitButtonClick()
    {
        LogLevelEvent("setting:click:quit");
        Runtime.Quit();
    }

    private void OnCloseButtonClick()
    {
        LogLevelEvent("setting:click:close");
        // Without a home scene this call is skipped and the panel still closes.
        HomeScene.instance?.InitFacebookShow();
        Close();
    }
}
