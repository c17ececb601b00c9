using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>One racer's row in the ranking.</summary>
public sealed partial class WordRacePlayer : Node
{
    /// <summary>The running bar passes through these points, so that the first medals move it the most.</summary>
    private static readonly (int Medals, float Value)[] Marks = [(0, 0), (10, 0.15f), (50, 0.40f), (150, 0.65f), (300, 0.90f), (600, 1)];

    public int Medals { get; private set; }

    public static float GetSliderValue(int count)
    {
        var next = Array.FindIndex(Marks, 1, mark => count <= mark.Medals);
        if (next < 0)
            return 1;
        var (from, to) = (Marks[next - 1], Marks[next]);
        return float.Lerp(from.Value, to.Value, (float)(count - from.Medals) / (to.Medals - from.Medals));
    }

    /// <summary>In a finished race the bar is measured against the winner's medals.</summary>
    public void InitPlayerInfo(int medalcount, string name, int headindex, int ranknum, bool isFinish, int maxMedaleCoun)
    {
        ShowRacer(name, headindex);
        Medals = medalcount;
        RankImage.IsShown = ranknum == 1;
        MedalCount.Text = $"{medalcount}";
        ValueSlider.MaxValue = isFinish ? maxMedaleCoun : 1;
        ValueSlider.Value = isFinish ? medalcount : GetSliderValue(medalcount);
    }

    public void ShowRacer(string name, int headindex) =>
        (PlayerName.Text, HeadImage.Sprite) = (name, Themes.WordRaceHeadSprites[headindex]);
}
