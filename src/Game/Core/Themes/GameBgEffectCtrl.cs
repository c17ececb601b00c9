namespace LetterMeadow.Game.Core;

/// <summary>Switches a background effect off for the last second of every period, so that a one-off effect plays again.</summary>
public sealed class GameBgEffectCtrl : Node
{
    private const float PauseTime = 1;

    private readonly float LoopTime;
    private readonly Node EffectObject;

    public GameBgEffectCtrl(float loopTime, Node effect)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(loopTime, PauseTime);
        LoopTime = loopTime;
        EffectObject = Add(effect);
    }

    protected override void OnFirstFrame() => Run(Blink());

    private IEnumerable<Step> Blink()
    {
        while (true)
        {
            yield return Wait(LoopTime - PauseTime);
            ReStartYanZi();
            yield return Wait(PauseTime);
            EffectObject.Show();
        }
    }

    /// <summary>Hides the effect (yanzi: the swallows), which starts over when it is next shown.</summary>
    private void ReStartYanZi() => EffectObject.Hide();
}
