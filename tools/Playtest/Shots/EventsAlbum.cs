/*
 * Photographs the limited events: the notices that start them, the flower, the combo master and
 * the word race. Each method starts a new player with a save arranged for its event. Some panels
 * are reached by clicks, others are brought up directly with chosen values, which spares playing
 * up to them. The players run one after another because Saves, Data and Panels work on the running
 * game.
 */
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Playtest;

internal sealed class EventsAlbum : Album
{
    private const int Level = 90;

    protected override void Take()
    {
        TakeNotices();
        TakeFlower();
        TakeComboMaster();
        TakeWordRace();
    }

    private void TakeNotices()
    {
        // MakeDue runs after the save has been silenced, which put both events at level 100,000.
        // It brings them back to this level before the home scene opens.
        using var player = Player.AtHome(Level, MakeDue, NewMachine());
        player.WaitFor<WordRaceUnlockPanel>();
        Shoot(player, "race-start");
        // The flower's notice follows once the race's is closed, so the clicks must keep this
        // order.
        player.Click("OnCloseButtonClick");
        player.WaitFor<FlowerUnlockPanel>();
        Shoot(player, "flower-start");
        player.Click("OnGoButtonClick");
        // Nine frames, to catch the flower still on its way.
        player.Wait(0.15f);
        Shoot(player, "flower-flight");

        static void MakeDue()
        {
            Saves.MakeWordRaceDue();
            Saves.MakeFlowerDue(Level);
        }
    }

    private void TakeFlower()
    {
        using var player = Player.AtHome(Level, () => Saves.StartFlower(playedLevels: 22), NewMachine());
        player.WaitForHome();
        player.Click("OnFlowerButtonClick");
        player.WaitFor<FlowerPanel>();
        Shoot(player, "flower");
        player.Click("OnCloseButtonClick");

        Panels.Bring<FlowerRewardPanel>().InitFlowerRewardPanel(1, new(280, 60), null);
        player.Wait(2.8f);
        Shoot(player, "flower-gift");
        player.Click("OnColletButtonClick");

        Panels.Bring<FlowerSharePanel>().ShowFlowerSharePanel(new(246, 130), null);
        player.Wait(2.6f);
        Shoot(player, "flower-share");
    }

    private void TakeComboMaster()
    {
        // StartComboMaster looks for the single window that holds the current level and throws if
        // there is none, so 41 can only be swapped for a level inside a window.
        using var player = Player.AtLevel(41, () => Saves.StartComboMaster(), NewMachine());
        player.SolveLevel();
        player.WaitForNext();
        Panels.Bring<UnlockComboMasterPanel>().InitUnlockComboMasterPanel(isUnlock: true, 34, isFull: false, 0, null);
        player.Wait(0.5f);
        Shoot(player, "combo-start");
        // The panel is filled a second time without a click between, now with other values for the
        // second picture.
        Panels.Bring<UnlockComboMasterPanel>().InitUnlockComboMasterPanel(isUnlock: false, 41, isFull: true, 3, null);
        player.Wait(0.5f);
        Shoot(player, "combo-path");
        player.Click("OnOKButtonClick");

        Panels.Bring<ComboMasterPursePanel>().InitComboMasterPursePanel(-1, null);
        player.Wait(2);
        Shoot(player, "combo-empty");
        Panels.Bring<ComboMasterPursePanel>().InitComboMasterPursePanel(2, null);
        player.Wait(2);
        Shoot(player, "combo-box");
        player.Click("OnCompletedPickButtonClick");
        player.Wait(2);
        player.Click("OnPurseButtonClick1");
        player.Wait(1);
        Shoot(player, "combo-picking");
        // One purse was opened above, so these three make four. Each click waits until its button
        // can be pressed and is still.
        foreach (var purse in (int[])[3, 5, 8])
            player.Click($"OnPurseButtonClick{purse}");
        player.Wait(1);
        Shoot(player, "combo-picked");
    }

    private void TakeWordRace()
    {
        // The race gets its medals here, before the scene opens, so the home picture already shows
        // the events running.
        using var player = Player.AtHome(Level, RunEvents, NewMachine());
        player.WaitForHome();
        Shoot(player, "home");
        player.Click("OnWordRaceButtonClick");
        player.WaitFor<WordRaceRankPanel>();
        Shoot(player, "race");
        player.Click("OnCupButtonClick");
        player.Click("OnLockGiftButtonClick2");
        player.Wait(0.5f);
        Shoot(player, "race-rewards");
        player.Click("OnInfomationButtonClick");
        player.Wait(0.5f);
        Shoot(player, "race-rules");
        player.Click("OnInfoCloseButtonClick");
        player.Click("OnHeadButtonClick");
        player.Click("OnChooseHeadButtonClick5");
        Shoot(player, "racer");
        player.Click("OnConfirmButtonClick");
        player.Click("OnCloseButtonClick");

        // Moves the race's start back by its whole length, so no seconds are left and the next
        // click on the race button leads to the result.
        Saves.LeaveOfWordRace(0);
        Data.AddPlayerMedalNumber(60);
        player.Click("OnWordRaceButtonClick");
        player.WaitFor<WordRaceRankPanel>();
        Shoot(player, "race-result");
        player.Click("OnFinishButtonClick");
        // The cup is pictured twice, 1.9 and 4.5 s after the click, as the waits add up.
        player.Wait(1.9f);
        Shoot(player, "race-cup-opening");
        player.Wait(2.6f);
        Shoot(player, "race-cup");
        player.Click("OnCloseButtonClick");
        // Waits until no modal node is in front, so that the gift panel is not brought up while
        // another is closing.
        player.WaitUntil(() => player.TopPanel is null);

        // A medal gift of two lines sets them in two slots.
        Panels.Bring<WordRaceGiftPanel>().InitWordRaceGiftInfo(0, null);
        player.Wait(4);
        Shoot(player, "race-gift");

        static void RunEvents()
        {
            Saves.StartWordRace(medals: 62);
            Saves.StartFlower(playedLevels: 41);
            // Silencing the save marked the pig as unlocked. The flag has to be cleared before the
            // next call, as StartCoinPig also does, but here the coins are left as they are.
            StateKeys.CoinPig.Unlocked.Value = false;
            Data.IsShowUnlockCoinPigPanel();
        }
    }
}
