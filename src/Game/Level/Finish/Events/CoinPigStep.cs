/*
 * Plays the coin pig's turn after a level as a sequence of steps for the caller to run. The stored
 * coins are added first, and the result picks the path: either the panel opens and the sequence
 * ends, or the pig slides in, swallows the coins and shows the new count.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Level;

/// <summary>The coin pig after a level: it swallows the level's coins, and opens its panel when they fill it.</summary>
public sealed class CoinPigStep : Node
{
    private readonly CoinPigEventButton CoinPigObject;
    private readonly Node CoinPigFKEffect;

    public CoinPigStep() => CoinPigObject = Add(new CoinPigEventButton(OnCoinPigButtonClick))
        .With(CoinPigFKEffect = Effects.Burst(80).At(0, 30).Hidden());

    /// <param name="isfull">The pig was full before this level.</param>
    public IEnumerable<Step> ShowCoinPigButton(bool isfull)
    {
        // Runs before the coins are added, so the pig comes in showing its old state.
        CoinPigObject.RefreshCoinPigState();
        if (Data.AddCoinPigCoinCount())
        {
            CoinPigObject.RefreshCoinPigState();
            yield return WaitFor(CoinPigObject.OpenPanel);
            yield break;
        }

        // Holds the pig's animation still until the slide is over.
        CoinPigObject.Pig.Speed = 0;
        yield return CoinPigObject.SlideInFromRight();
        CoinPigObject.Pig.Speed = 1;
        PlaySound(AudioEffect.CoinPigFlyCoin);
        CoinPigObject.Pig.Play(isfull ? "add-full" : "add");
        // Not waited for: the light and the new count follow on their own timing while the clip
        // plays.
        CoinPigObject.Pig.Completion().Then(CoinPigObject.RefreshCoinPigState);
        yield return Wait(0.9f);

        PlaySound(AudioEffect.CoinPigLight);
        CoinPigFKEffect.Show();
        yield return Wait(0.3f);
        CoinPigObject.CoinPigText.Text = $"{Data.GetCoinPigCoinCount()}";
    }

    private void OnCoinPigButtonClick() => CoinPigObject.OpenPanel();
}
