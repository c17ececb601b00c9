using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class GameBottomPart
{
    /// <summary>A prop was used in this visit.</summary>
    public bool isUseDrop { get; private set; }

    private void OnRefredhButtonClick()
    {
        if (TakeClick(RefreshButton) && Spend(RefreshButton, AudioEffect.Refresh))
            Grid.RefreshGridEvent();
    }

    private void OnMagicButtonClick()
    {
        if (!TakeClick(MagicButton) || game.Reveal.ContinuedAmong(Grid.OpenWords) is not { } reveal)
            return;

        // A whole reveal is left when the game was closed under the last sparkle. That letter is paid for.
        if (reveal.IsWhole)
            game.FinalMagicWordAddEvent();
        else if (Spend(MagicButton, AudioEffect.Magic))
            Grid.CloseGateDuring(Run(FlySparkle(game.RevealNextLetter(reveal))));
    }

    private void OnBrushButtonClick()
    {
        if (!TakeClick(BurshButton) || Grid.OpenWords.FirstOrDefault()?.Word.ToUpperInvariant() is not { } word)
            return;

        if (word == game.BurshWord)
        {
            PlaySound(AudioEffect.Button);
            game.ShowTips(Texts.Game_NoBrushWord);
        }
        else if (Spend(BurshButton, AudioEffect.Brush))
        {
            game.ShowBurshWordPart(word);
        }
    }

    private bool TakeClick(PropButton prop)
    {
        if (!Grid.isCanLink)
            return false;
        LogLevelEvent(prop.ClickEvent);
        return true;
    }

    /// <summary>Takes the prop from the stock or buys it. When neither is possible it offers one for a video and returns false.</summary>
    private bool Spend(PropButton prop, AudioEffect sound)
    {
        if (!Data.MinusDropCount(prop.Kind, 1))
        {
            CheckRewardLevelTime();
            Panels.Open<NoDropPanel>().InitNoDropPanelInfo(prop.Kind, prop.Icon, RewardLevelOpenPanelEvent);
            LogLevelEvent($"asset:lack:{prop.Kind}");
            return false;
        }

        isUseDrop = true;
        game.GuidePart.HideAllPart();
        PlaySound(sound);
        Goods.LogSpent(prop.Kind, 1, prop.ClickEvent);
        InitDropPartInfo();
        return true;
    }

    private IEnumerable<Step> FlySparkle(GridLetter tile)
    {
        MagicEffect.At(MagicButton.Position).Show();
        yield return MagicEffect.MoveToWorld(tile.WorldPosition, 0.5f);
        tile.ShowLetterMagicEffect();
        yield return Wait(0.2f);
        MagicEffect.Hide();
        if (game.Reveal.IsWhole && game.IsInPlay)
            game.FinalMagicWordAddEvent();
        yield return Wait(0.8f);
    }
}
