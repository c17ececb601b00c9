using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

// The tutorial of the first levels: tracing in level 1, the title in level 2, bent words in level 4.
public sealed partial class GameController
{
    internal static readonly FlagPreference Level1Taught = new("level1guideisshow");
    internal static readonly FlagPreference Level2Taught = new("level2guideisshow");
    internal static readonly FlagPreference Level4Taught = new("level4guideisshow");

    /// <summary>Goes on with the lesson once a found word has been celebrated.</summary>
    public void ContinueWordGuide()
    {
        if (!IsInPlay)
            return;
        GuidePart.EndTracingStep();
        if (Data.GetCurrentLevel() == 1 && !Level1Taught.Value)
            TeachTracing();
    }

    /// <summary>Starts the level's lesson if it is due, and tells whether the level is one that has a lesson.</summary>
    private bool ShowGameWordGuide(int level)
    {
        if (level == 1 && !Level1Taught.Value)
            TeachTracing();
        else if (level == 2 && Level2Taught.Raise())
            GuidePart.ShowL2Part(LevelData.LevelInfo.LevelTitle);
        else if (level == 4 && Level4Taught.Raise() && LevelData.FinalWords.Count == 0)
            GuidePart.ShowL4W1Part(LevelData.WordsInfo[0].Word);
        return level is 1 or 2 or 4;
    }

    private void TeachTracing()
    {
        switch (LevelData.FinalWords.Count)
        {
            case 0:
                GuidePart.ShowL1W1Part(LevelData.WordsInfo[0].Word);
                break;

            // The lesson about extra words frees the board, so the word found need not be the one that was asked for.
            case 1 when WordGridPart.OpenWords.FirstOrDefault() is { } next:
                GuidePart.ShowL1W2Part(next.Word);
                break;
            case 2:
                Level1Taught.Value = true;
                GuidePart.ShowL1W3Part();
                break;
        }
    }
}
