using System.Globalization;

namespace LetterMeadow.Game.Core.Services;

/// <summary>The social login: the invitation, the coins of a first login, and the choice between two cloud records.</summary>
public sealed partial class FaceBookPanel : PanelManager
{
    public const int RewardCoinNum = 200;

    private Action? LoginSuccedEvent;

    public static FaceBookPanel? instance => Runtime.Current.Find<FaceBookPanel>();

    /// <summary>A login button: shows the invitation while the coins of a first login are untaken, else logs in at once.</summary>
    public static void OfferLogin(Action loggedIn)
    {
        var isCoinTaken = Data.GetFaceBookIsGetCoin();
        PlaySound(isCoinTaken ? AudioEffect.Button : AudioEffect.DialogIn);
        if (isCoinTaken)
            LogIn(loggedIn);
        else
            Panels.Bring<FaceBookPanel>().InitFacebookPanelInfo(FBPanelType.Login, loggedIn);
    }

    /// <summary>Logs in from any screen, runs the action after a success, and then shows what the login calls for.</summary>
    public static void LogIn(Action? loggedIn) => Sdk.FBLogin(link =>
    {
        Data.SetFaceBookGetCoin();
        loggedIn?.Invoke();
        if (link == SdkManager.LinkedToThisRecord)
        {
            instance?.Hide();
            SceneBase.Instance?.ShowTips(Texts.FB_LoginedTips);
            return;
        }

        Panels.Bring<FaceBookPanel>().InitFacebookPanelInfo(link == SdkManager.LinkedJustNow ? FBPanelType.Reward : FBPanelType.LoadData);
    });

    public void InitFacebookPanelInfo(FBPanelType type, Action? loginSuccedEvent = null)
    {
        LoginSuccedEvent = loginSuccedEvent;
        switch (type)
        {
            case FBPanelType.Login:
                LoginTitleText.Text = Texts.FB_SettingLogin;
                LoginTipsText.Text = Texts.FB_LoginTips;
                LoginGetText.Text = Texts.FB_TextWillGet;
                LoginCoinText.Text = $"x{RewardCoinNum}";
                LoginButtonText.Text = Texts.FB_LoginButton;
                ShowOnly(LoginPart, LoginBack);
                break;
            case FBPanelType.Reward:
                RewardTitleText.Text = Texts.Product_GetGoodsTitle;
                RewardGetText.Text = Texts.FB_TextGet;
                RewardCoinText.Text = $"x{RewardCoinNum}";
                RewardButtonText.Text = Texts.FB_RewardButton;
                RewardButton.IsEnabled = true;
                Data.AddCoinCount(RewardCoinNum);
                ShowOnly(RewardPart, RewardBack);
                break;
            case FBPanelType.LoadData:
                DataTitleText.Text = Texts.FB_LodaDataYes;
                DataTipsText.Text = Texts.FB_LoadDataTips;
                DataNoText.Text = Texts.FB_LodaDataNo;
                DataYesText.Text = Texts.FB_LodaDataYes;
                ShowOnly(LoadDataPart, LoadDataBack);
                break;
        }
    }

    private void ShowOnly(Node part, Node body)
    {
        foreach (var view in (Node[])[LoginPart, RewardPart, LoadDataPart])
            view.IsShown = view == part;
        ShowPanelEvent(backImage: body);
    }

    private void OnCloseButtonClick()
    {
        PlaySound(AudioEffect.DialogOut);
        Hide();
    }

    private void OnLoginButtonClick() => LogIn(LoginSuccedEvent);

    private void OnRewardButtonClick()
    {
        RewardButton.IsEnabled = false;
        Run(CollectReward());
    }

    private IEnumerable<Step> CollectReward()
    {
        if (HeadManager.instance is { } head)
            yield return head.ShowCoinFlyEffect(RewardCoin.WorldPosition);
        Hide();
        HeadManager.instance?.InitHeadInfo();
    }

    private void OnLoadDataYesButtonClick()
    {
        LoadingPart.Show();
        Sdk.FBLoadGameData(SdkManager.TakeOtherRecord, () => Sdk.GetPlayerData(OnRecordRead, OnReadFailed), OnChoiceFailed);
    }

    private void OnLoadDataNoButtonClick()
    {
        LoadingPart.Show();
        Sdk.FBLoadGameData(SdkManager.KeepThisRecord, OnRecordKept, OnChoiceFailed);
    }

    private void OnRecordKept()
    {
        LoadingPart.Hide();
        PlaySound(AudioEffect.DialogIn);
        Hide();
    }

    // Once the other record has been taken there is no way back, so what was copied from it serves in place of a read that
    // fails, or that finds nothing because cloud saving is switched off.
    private void OnRecordRead(Dictionary<string, object> fields) => Restore(fields.Count > 0 ? fields : Sdk.TakenFields ?? fields);

    private void OnReadFailed()
    {
        if (Sdk.TakenFields is { } fields)
            Restore(fields);
        else
            OnChoiceFailed();
    }

    private void OnChoiceFailed()
    {
        LoadingPart.Hide();
        SceneBase.Instance?.ShowTips(Texts.FB_DataFailedTips);
    }

    private void Restore(Dictionary<string, object> fields)
    {
        LoadingPart.Hide();
        foreach (var (key, value) in fields)
        {
            // The only mirrored text is the saved level's JSON, so whatever reads as a number is one.
            var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var number))
                Host.Preferences.SetInt(key, number);
            else
                Host.Preferences.SetString(key, text);
        }

        // The login may have begun in the settings of a daily level.
        NormalLevel.Load();
        Runtime.LoadScene(SceneNames.Home);
    }
}
