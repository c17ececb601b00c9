/*
 * Plays the bonus result as a chain of steps run by Present: title, coins, a row for each gain,
 * then the buttons. The count starts at the base pay and grows by one for each coin of a row,
 * until it reaches the sum that was already paid out when the panel opened. Nothing here changes
 * the player's coins.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class RewardLevelFinishPanel
{
    private const float CountSeconds = 0.05f;

    private int ShownAmount
    {
        get;
        set
        {
            field = value;
            CoinText.Text = $"x{value}";
        }
    }

    /// <summary>The more coins there are to count, the faster it goes.</summary>
    private static float CountSecondsFor(int coins) => coins switch
    {
        > 100 => 0.005f,
        > 60 => 0.01f,
        > 30 => 0.02f,
        > 10 => 0.03f,
        _ => CountSeconds,
    };

    /// <summary>
    /// A gain of zero gets no row, so a lost level goes straight from the coins to the buttons. A
    /// win with base 20, no prop used, combo 3 and 25 seconds left counts 20, 30, 34, 47.
    /// </summary>
    private IEnumerable<Step> Present(BonusPayment payment)
    {
        Dim.FadeTo(1, 0.2f);
        SuccessEffects.IsShown = GameIsSuccess;
        CoinImage.Sprite = GameIsSuccess ? Art.Goods.CoinsLarge : Art.Goods.CoinsSmall;
        yield return Run(GameIsSuccess
            ? PlayTitle(SuccessTitlePart, "chenggong", "chenggong-DJ")
            : PlayTitle(FailedTitlePart, "shibai", "shibai-DJ"));
        yield return CoinPart.Pop(1.1f, 0.3f, 0.15f);
        if (GameIsSuccess)
            yield return Wait(0.3f);
        if (payment.NoProp > 0)
            yield return Run(AddLine(NoUseDropPart, payment.NoProp, CountSeconds));
        if (payment.Combo > 0)
            yield return Run(AddLine(CombCoinPart, payment.Combo, CountSeconds));
        // Time can earn many coins: 13 of them at 0.03 s each take about 0.4 s, where the other
        // rows' 0.05 s would take 0.65 s.
        if (payment.AddTimeCoin > 0)
            yield return Run(AddLine(TimeCoinPart, payment.AddTimeCoin, CountSecondsFor(payment.AddTimeCoin)));
        yield return Run(ShowButtons());
    }

    private IEnumerable<Step> PlayTitle(Skeleton title, string entrance, string idle)
    {
        title.Show();
        title.Play(entrance);
        TitleText.ScaleTo(1, 0.3f, Ease.OutBack).Delayed(0.25f);
        yield return title.Completion();
        // The loop is not waited for, so the title keeps moving while Present goes on.
        title.Play(idle, loop: true);
    }

    private IEnumerable<Step> AddLine(Node line, int coins, float stepSeconds)
    {
        yield return Run(FlyLine(line));
        CoinImage.Pop(1.1f, 0.12f, 0.12f);
        for (int left = coins; left > 0; left--)
        {
            PlaySound(AudioEffect.AddScore);
            ShownAmount++;
            yield return Wait(stepSeconds);
        }
    }

    private IEnumerable<Step> FlyLine(Node line)
    {
        line.Faded(0).Show();
        PlaySound(AudioEffect.RewardAddScore);
        yield return All(line.FadeTo(1, 0.2f), line.MoveYTo(115, 0.3f));
        if (line == NoUseDropPart)
        {
            PlaySound(AudioEffect.RewardRight);
            NoUseDropRight.ScaleTo(1, 0.3f);
            NoUseDropRight.FadeTo(1, 0.3f).Delayed(0.3f);
        }

        // The tick needs 0.6 s, a 0.3 s delay and a 0.3 s fade, so its row stays longer to be
        // read.
        yield return Wait(line == NoUseDropPart ? 1 : 0.7f);
        yield return line.ScaleTo(0.1f, 0.2f);
        line.Hide();

        // The spark takes over where the row vanished, at y 115, and drops to the coins at 0 in
        // their shared parent.
        PointEffect.At(line.Position).Show();
        yield return Wait(0.3f);
        yield return PointEffect.MoveYTo(0, 0.3f);
        PointEffect.Hide();
    }

    private IEnumerable<Step> ShowButtons()
    {
        VideoButton.FadeTo(1, 0.4f);
        PlaySound(AudioEffect.RewardVideoScale);
        yield return VideoButton.Pop(1.1f, 0.4f, 0.2f);
        VideoButton.Animator = Animator.Pulse(0.05f, 1.2f);
        // The way out without a video appears only 1.5 s after the video button has popped in.
        yield return Wait(1.5f);
        NoVideoButton.ScaleTo(1, 0.3f);
    }
}
