/*
 * Shows the ranking and leads on from it to the player's details, the rules, the reward bubbles or
 * the cup. InitWorRaceRankPanel resets the parts, fills the rows and branches to ShowRunningRace
 * or ShowResult. The running view starts a clock whose OnTimeOver marks the race as finished and
 * enters InitWorRaceRankPanel again for the result. On the way out, isFinish and FinishRank decide
 * whether CloseEvent runs directly or after the winner's cup.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>The five racers: with the medal gifts while the race runs, and with the player's place once it is over.</summary>
public sealed partial class WordRaceRankPanel : PanelManager
{
    private bool isFinish;
    /// <summary>
    /// Set by ShowResult and read by the finish button, so it has a meaning only while isFinish is
    /// true.
    /// </summary>
    private int FinishRank;
    private Action? CloseEvent;

    private bool cupRewardShow => CupRewardPart.IsShown;

    /// <summary>The medal gift whose bubble is up, if there is one.</summary>
    private int? giftShowIndex => GiftRewardPart.Entry;

    /// <param name="isFinish">Shows the result, and pays the cup to a winner. The caller has marked the race as finished.</param>
    /// <param name="closeEvent">Runs when the panel closes.</param>
    /// <param name="isTimeOver">Skips the pop-in.</param>
    public void InitWorRaceRankPanel(bool isFinish, Action? closeEvent, bool isTimeOver = false)
    {
        (this.isFinish, CloseEvent) = (isFinish, closeEvent);
        // A bubble can still be up when the clock runs out and this method is entered again.
        CupRewardPart.Dismiss();
        GiftRewardPart.Dismiss();
        WordRaceInfomationPanel.Hide();
        PlayerInfoPanel.Hide();
        TitleText.Text = Texts.WordRace_Title;
        WordRaceTimePart.IsShown = MedalGiftPart.IsShown = !isFinish;
        WordRaceFinishPart.IsShown = isFinish;
        RankPart.Position = isFinish ? RankPartFinishPos : RankPartRunningPos;

        ShowRacers();
        if (isFinish)
            ShowResult();
        else
            ShowRunningRace();

        if (isTimeOver)
            Show();
        else
            ShowPanelEvent();
    }

    private void ShowRacers()
    {
        var medals = Data.GetPlayerMedalNumber(out var name, out var head);
        var rivals = Data.GetOtherPlayerMedalNumber(out var names, out var heads);
        // The highest count, the player's included, is the full length of the bars in a finished
        // race.
        var maxPlayerNum = rivals.Append(medals).Max();
        CurrentPlayer.InitPlayerInfo(medals, name, head, RaceStanding.GetPlayerRank(medals), isFinish, maxPlayerNum);
        foreach (var (i, row) in OtherPlayer.Index())
            row.InitPlayerInfo(rivals[i], names[i], heads[i], RaceStanding.GetPlayerRank(rivals[i]), isFinish, maxPlayerNum);
        // Each row is moved to the end in turn, so the column runs from most to fewest medals: 30,
        // 50, 10 becomes 50, 30, 10. The sort is stable, which puts the player first in a tie.
        foreach (var row in OtherPlayer.Prepend(CurrentPlayer).OrderByDescending(row => row.Medals))
            row.BringToFront();
    }

    private void ShowResult()
    {
        // The rank is 1 plus the number of racers with more medals, so a player who ties for the
        // top still has rank 1 and gets the cup.
        FinishRank = RaceStanding.GetPlayerRank(RaceStanding.Medals);
        FinishedCupImage.Sprite = RaceStanding.CupOf(FinishRank);
        FinishedTipsText.Text = Texts.WordRace_FinishedTips;
        FinishedRankText.Text = $"{Texts.WordRace_FinishedRank} {FinishRank}";
        FinishedButtonText.Text = Texts.WordRace_FinishedButton;
    }

    private void ShowRunningRace()
    {
        var medals = RaceStanding.Medals;
        TipsText.Text = Texts.WordRace_PanelTips;
        WordRaceTime.InitTimerStart(Data.GetWordRaceUnlockTime(), null, OnTimeOver);
        MedalCountText.Text = $"{medals}";
        MedalSlider.MaxValue = RaceStanding.LastGiftMedals;
        MedalSlider.Value = medals;
        for (var gift = 0; gift < RaceStanding.GiftCount; gift++)
        {
            LockGiftObjects[gift].IsShown = medals < RaceStanding.MedalsFor(gift);
            OpenGiftObjects[gift].IsShown = !LockGiftObjects[gift].IsShown;
        }
    }

    private void OnTimeOver()
    {
        // Marked here, or the next check for the race's end would offer the cup a second time.
        Data.SetWordRaceFinished();
        InitWorRaceRankPanel(isFinish: true, CloseEvent);
    }

    private void ShowPlayerInfoPanelEvent()
    {
        PlaySound(AudioEffect.DialogIn);
        // The row's own ShowRacer is the callback: a confirmed change updates its name and
        // picture, while medals and order stay as they are.
        PlayerInfoPanel.InitPlayerInfoPanelInfo(CurrentPlayer.ShowRacer);
    }

    private void OnInfomationButtonClick()
    {
        PlaySound(AudioEffect.DialogIn);
        WordRaceInfomationPanel.Open();
    }

    private void OnCupButtonClick()
    {
        if (cupRewardShow)
            return;
        PlaySound(AudioEffect.Button);
        CupRewardPart.Open(RaceStanding.CupEntry);
    }

    private void OnLockGiftButtonClick(int index)
    {
        // Only a click on the same gift is ignored. For another gift the one bubble moves there,
        // and Open dismisses the old content first.
        if (giftShowIndex == index)
            return;
        PlaySound(AudioEffect.Button);
        GiftRewardPart.WorldPosition = LockGiftObjects[index].ToWorld(GiftRewardPos);
        GiftRewardPart.Open(index);
    }

    private void OnFinishButtonClick()
    {
        if (FinishRank != 1)
        {
            Close(CloseEvent);
            return;
        }

        Panels.Open<WordRaceGiftPanel>(AudioEffect.BoxBome).InitWordRaceGiftInfo(RaceStanding.CupEntry, () =>
        {
            // The ranking stays open behind the prize panel and goes away only when that one
            // closes.
            Hide();
            CloseEvent?.Invoke();
        });
    }

    private void OnCloseButtonClick()
    {
        // Closing the result takes the same path as the finish button, so a winner who closes
        // still gets the cup.
        if (isFinish)
            OnFinishButtonClick();
        else
            Close(CloseEvent);
    }
}
