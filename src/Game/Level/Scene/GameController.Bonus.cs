using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

// The ways out of a bonus level. It has one result: whichever of the last word and the last second comes first.
public sealed partial class GameController
{
    public void PauseBonusLevel()
    {
        RewardLevelTime.PauseTimeEvent(ispanel: false);
        Panels.Open<RewardPausePanel>().ShowRewardPausePanel(RewardLevelTime.ContinueTimeEvent);
    }

    public void FailBonusLevel()
    {
        GameIsOver = true;
        OpenBonusResult().ShowRewardLevelFinishPanel(BonusPayment.Consolation, isSuccess: false, isNoUseDrop: false, combnum: 0);
    }

    private void WinBonusLevel() =>
        OpenBonusResult().ShowRewardLevelFinishPanel(LevelData.LevelInfo.LevelReward, isSuccess: true, !BottomPart.isUseDrop, MaxComboNum);

    private RewardLevelFinishPanel OpenBonusResult()
    {
        RewardLevelTime.EndTimeEvent();
        return Panels.Open<RewardLevelFinishPanel>();
    }
}
