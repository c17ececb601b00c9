using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>What a daily level has in place of a title: the star slider, the sentence cards and the butterflies.</summary>
public sealed class DailyLevelPart : Node
{
    private const int PlacementsBeforeReminder = 2;

    /// <summary>The butterflies have landed by then.</summary>
    private const float LessonDelay = 0.4f;

    private readonly GameController game;

    public DailyLevelPart(GameController game)
    {
        this.game = game;
        this.With(
            SentencePart = new DaliySentencePart(game.LevelData).At(0, 322),
            DailySliderPart = new StarMeter().At(0, HeadManager.RowY));
    }

    public StarMeter DailySliderPart { get; }

    public DaliySentencePart SentencePart { get; }

    private Butterflies Butterflies => field ??= new(Level, game.WordGridPart);

    private CurrentLevelData Level => game.LevelData;

    /// <summary>Draws the slider and fills the cards, and lets both appear.</summary>
    public void InitDaliySentenceTextShow()
    {
        DailySliderPart.Display(Level);
        SentencePart.ShowFirstUnfoundWord();
        DailySliderPart.Scaled(0).ScaleTo(1, 0.7f);
        SentencePart.Faded(0).FadeTo(1, 0.7f);
    }

    public void ShowButterfly()
    {
        if (!game.IsInPlay)
            return;

        // The player may have swiped to a found word, or found the current one, while the cards were moving.
        string word = Level.HasFound(SentencePart.DailyCurrentWord) ? Level.UnfoundWords.First().Word : SentencePart.DailyCurrentWord;
        if (Butterflies.Place(word) is [_, ..] tiles)
            After(LessonDelay, () => Teach(tiles));
    }

    /// <summary>Catches the word's butterflies and fills its sentence; then come the next word or the level's end.</summary>
    public void OnWordFound(string word, bool isFinishGame, IEnumerable<GridLetter> letters)
    {
        game.HideLinkWord();
        var caught = Butterflies.Catch(word, letters);
        caught.ForEach(tile => DailySliderPart.PlayButterflyToSlider(tile, Butterflies.ButterflyKind));
        Run(MoveOn(word, isFinishGame, finishDelay: caught.Count > 0 ? 2 : 0.5f));
    }

    private IEnumerable<Step> MoveOn(string word, bool isFinishGame, float finishDelay)
    {
        yield return SentencePart.FillGap(word, game.DailyLetterParent.WorldPosition.Y);
        if (isFinishGame)
        {
            yield return Wait(finishDelay);
            game.FinishGameEvent();
        }
        else
        {
            yield return SentencePart.MoveToNextPlayWord();
            ShowButterfly();
            yield return Wait(LessonDelay);
            game.GuidePart.EndTracingStep();
        }
    }

    private void Teach(List<GridLetter> butterflyTiles)
    {
        if (!game.IsInPlay)
            return;

        switch (Data.GetDailyCurrentLevel(), Level.FinalWords.Count)
        {
            case (1, 0):
                game.GuidePart.ShowD1W1Part(Level.WordsInfo[0].Word, SentencePart.CurrentCard);
                break;
            case (1, 1):
                game.GuidePart.ShowD1W2Part(SentencePart);
                break;
            case (1, 2):
                game.GuidePart.ShowD1W3Part(butterflyTiles);
                break;
            case ( > 1, _) when Butterflies.nolinikNum > PlacementsBeforeReminder:
                game.GuidePart.ShowNoLinkPart(butterflyTiles);
                break;
        }
    }
}
