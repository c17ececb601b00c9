using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Home;

/// <summary>One tile of the theme chooser. It shows whether its item is locked or chosen, unlocks it and applies it.</summary>
public sealed partial class SkinManager : Node
{
    private const int ByLevel = 1;
    private const int ByCoins = 2;
    private const int ByVideos = 3;
    private const int None = -1;

    private readonly SkinPanel chooser;
    private readonly SkinInfo currentInfo;

    /// <summary>The item has just been unlocked here, so its check mark arrives with a flourish.</summary>
    private bool isFirstUnlock;

    public int SkinId => currentInfo.SkinId;

    /// <summary>The chooser's list that the tile belongs in.</summary>
    public int partindex => SkinId switch { < 200 => SkinPanel.BackgroundList, < 300 => SkinPanel.EffectList, _ => SkinPanel.ThemeList };

    // Asked of the store each time, so that a second click during the purchase's animation does not pay again.
    private bool isUnlock => Themes.GetSkinIsUnlock(SkinId);

    private bool IsChosen => Themes.GetCurrentSkinId() is var chosen
        && (chosen == SkinId || (chosen < 300 && (Themes.GetCurrentBgId() == SkinId || Themes.GetCurrentEffectId() == SkinId)));

    private string VideoCount => $"{Themes.GetSkinVideoNum(SkinId)}/{currentInfo.UnlockNumber}";

    public void InitSkinInfo()
    {
        pendingMark?.Kill();
        UnlockEffect.Hide();
        MoveCoinText.Hide();
        if (!isUnlock && currentInfo.UnlockType == ByLevel)
        {
            IsShown = currentInfo.UnlockNumber <= Data.GetLevelDataCount();
            if (IsShown && Data.GetCurrentLevel() >= currentInfo.UnlockNumber)
                Themes.SetSkinUnlocked(SkinId);
        }

        UnlockPart.IsShown = !isUnlock;
        if (!isUnlock)
            ShowLock();
        else if (!IsChosen)
            SateImage.Hide();
        else if (isFirstUnlock)
            pendingMark = After(0.3f, CelebrateUnlock);
        else
            ShowMark(SkinPanel.CheckedSprites);
        isFirstUnlock = false;
    }

    /// <summary>Makes the item the choice. A half of the last whole theme stays only if it has been unlocked on its own.</summary>
    private void SetSkinDataInfo()
    {
        Themes.SetCurrentSkinId(SkinId);
        if (currentInfo.BgId != None)
            Themes.SetCurrentBgId(currentInfo.BgId);
        else if (!Themes.GetSkinIsUnlock(Themes.GetCurrentBgId()))
            Themes.SetCurrentBgId(ColorManager.DefaultBgId);

        if (currentInfo.EfffectId != None)
            Themes.SetCurrentEffectId(currentInfo.EfffectId);
        else if (!Themes.GetSkinIsUnlock(Themes.GetCurrentEffectId()))
            Themes.SetCurrentEffectId(ColorManager.DefaultEffectId);
    }

    private void ChangeBackImage()
    {
        chooser.InitSkinPanelInfo(isInit: false, partindex);
        SceneBase.Instance?.RefreshTheme();
    }

    private void OnSkinButtonClick()
    {
        if (isUnlock)
        {
            PlaySound(AudioEffect.Button);
            SetSkinDataInfo();
            ChangeBackImage();
            return;
        }

        switch (currentInfo.UnlockType)
        {
            case ByLevel:
                chooser.ShowThemeTipsObject(this, $"{Texts.Skin_LevelUnlockTips}{currentInfo.UnlockNumber}!");
                break;
            case ByCoins:
                Buy();
                break;
            case ByVideos when SceneBase.Instance?.CheckNetworkState() == true:
                AdsController.instance.ShowAdRewardVideo(RewardVideoKind.GetTheme, CountVideo);
                break;
        }
    }

    private void Buy()
    {
        if (!Data.MinusCoinCount(currentInfo.UnlockNumber))
        {
            HeadManager.instance?.OnCoinButtonClick(isClicked: false);
            return;
        }

        Unlock(eventField: "bg");
        PlaySound(AudioEffect.Button);
        HeadManager.instance?.InitHeadInfo();
        FloatPrice().Then(ChangeBackImage);
    }

    private void CountVideo()
    {
        Themes.AddSkinVideoNum(SkinId);
        After(0.45f, () => VideoText.Text = VideoCount);
        var pulse = Run(PulseVideoCount());
        if (Themes.GetSkinVideoNum(SkinId) < currentInfo.UnlockNumber)
            return;
        Unlock(eventField: "icon");
        pulse.Then(ChangeBackImage);
    }

    private void Unlock(string eventField)
    {
        isFirstUnlock = true;
        Sdk.LogEvent("theme:purchase:success", eventField, SkinId);
        Themes.SetSkinUnlocked(SkinId);
        SetSkinDataInfo();
    }
}
