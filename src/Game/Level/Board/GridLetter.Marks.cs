using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class GridLetter
{
    /// <summary>The scale at which a coin or a clock rests in the tile's corner.</summary>
    private const float RestingScale = 0.55f;

    /// <summary>An uncaught butterfly belongs to the tile. It hides while another word's ribbon covers the letter.</summary>
    private bool hasButterfly;

    /// <summary>The butterfly rig's clips for each of the four kinds.</summary>
    public static IReadOnlyList<(string Flying, string Resting)> ButterflyClips { get; } =
        [("dong-H", "daiji-H"), ("dong-lan", "daiji-lan"), ("dong-lv", "daiji-lv"), ("dong-zi", "daiji-z")];

    private Vector2 CoinPlace => new Vector2(0.35f, -0.35f) * currentSize;
    private Vector2 ClockPlace => new Vector2(0.295f, -0.295f) * currentSize;

    /// <summary>Drops the coin from a height on the canvas after a delay, and returns the seconds until it has landed.</summary>
    public float ShowLetterCoin(float startY, float time)
    {
        CoinObject.WorldPosition = new(WorldPosition.X, startY);
        (CoinObject.Scale, CoinObject.Alpha) = (1.3f, 0);
        float moveTime = MathF.Ceiling(CoinObject.Y / 100) * 0.15f;
        Run(DropCoin(time, moveTime));
        return moveTime + time;
    }

    public void SetLetterCoinMove() => Run(TuckCoinIn());

    public void ShowMedalObject()
    {
        MedalObject.Alpha = 0;
        MedalObject.IsShown = !isFinish;
        MedalObject.FadeTo(1, 0.5f);
    }

    /// <param name="kind">The colour, an index into <see cref="ButterflyClips"/>.</param>
    public void ShowButterflyEnter(int kind)
    {
        isSpecial = hasButterfly = true;
        Run(LandButterfly(ButterflyClips[kind]));
    }

    /// <summary>The clock shows itself in the middle of the screen; the step completes when it sets off for the tile.</summary>
    public Step ShowClockEnter()
    {
        isSpecial = true;
        return Run(LandClock());
    }

    private void InitMarks(CurrentLevelData level, bool hasClock)
    {
        bool isPrize = (level.isZFJCoinLevel || Data.GetIsUnlockWordRaceFunction())
            && level.CoinLetters.Exists(letter => letter.Word == ThisInfo!.Word && letter.WordLetter == Letter);
        bool isPrizeOnShow = isPrize && Data.IsEnteredTheLevel(level.LevelId);

        isSpecial = isPrize || hasClock || hasButterfly;
        ButterflyObject.IsShown = hasButterfly && !ButterflyEnterObject.IsShown;
        CoinObject.At(CoinPlace).Scaled(RestingScale).IsShown = isPrizeOnShow && level.isZFJCoinLevel;
        MedalObject.At(CoinPlace + new Vector2(5, 0)).IsShown = isPrizeOnShow && !level.isZFJCoinLevel;
        ClockObject.At(ClockPlace).Scaled(RestingScale).IsShown = hasClock;
    }

    private void HideMarks()
    {
        foreach (var mark in (ReadOnlySpan<Node>)[CoinObject, MedalObject, ClockObject, ButterflyObject, ButterflyEnterObject])
            mark.Hide();
    }

    // The player may find the word while a mark is still on its way, so each arrival asks again.
    private IEnumerable<Step> DropCoin(float delay, float moveTime)
    {
        yield return Wait(delay);
        if (isFinish)
            yield break;
        PlaySound(AudioEffect.PaperPlaneCoin);
        CoinObject.Show();
        CoinObject.FadeTo(1, 0.08f);
        CoinObject.MoveTo(default, moveTime);
    }

    private IEnumerable<Step> TuckCoinIn()
    {
        yield return CoinObject.ScaleTo(1.5f, 0.3f);
        CoinObject.MoveTo(CoinPlace, 0.5f);
        CoinObject.ScaleTo(RestingScale, 0.5f);
    }

    private IEnumerable<Step> LandButterfly((string Flying, string Resting) clips)
    {
        var end = ButterflyObject.Position;
        var start = end + new Vector2(20, 100);
        ButterflyEnterObject.At(start).Faded(0).Show();
        ButterflyEnterObject.Play(clips.Flying, loop: true);
        ButterflyEnterObject.FadeTo(1, 0.2f);
        ButterflyEnterObject.Follow([(start + end) * new Vector2(0.7f, 0.8f), (start + end) * new Vector2(0.4f, 0.5f), end], 0.4f);
        yield return Wait(0.41f);
        ButterflyEnterObject.Hide();
        ButterflyObject.IsShown = !isFinish;
        ButterflyObject.Play(clips.Resting, loop: true);
    }

    private IEnumerable<Step> LandClock()
    {
        ClockObject.WorldPosition = default;
        ClockObject.Animator!.Enabled = false;
        ClockObject.Scaled(1.3f).Show();
        PlaySound(AudioEffect.RewardLetterClock);
        yield return ClockObject.Pop(1.6f, 0.24f, 0.12f, rest: 1.3f);
        yield return Wait(0.2f);
        ClockObject.MoveTo(ClockPlace, 0.5f);
        ClockObject.ScaleTo(RestingScale, 0.5f);
        ClockObject.Animator.Enabled = true;
    }
}
