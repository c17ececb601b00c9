/*
 * Shows a daily level's butterfly count as a bar, with three stars spaced along it by threshold.
 * Display sets the level and draws it at once, so it has to run before the other methods have real
 * numbers to work with. PlayButterflyToSlider then runs one flight per tile. Butterflies.Catch
 * raises the stored count before any flight starts, so the bar, number and stars only catch up
 * with the data as each butterfly lands.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>The slider of a daily level: it fills with the butterflies caught, and lights a star at each of three thresholds.</summary>
public sealed class StarMeter : Node
{
    private const float Length = 190;
    private const float LeftEnd = -100;

    private readonly Label ButterflyCountText;
    private readonly Node MovePoint;
    private CurrentLevelData level = new();

    public StarMeter()
    {
        // MovePoint lies at x -120, y 4, which is also where the bar's own butterfly sits: -5 for
        // the bar, -115 for its node. Move one and the other must follow, or flights will end
        // beside the picture.
        SliderStars = [new(), new(), new()];
        this.With(
            StarSlider = Ui.Bar(Length + 8, 30, Palette.Sun).At(LeftEnd + (Length / 2), 0).With(
                new Node().At((-Length / 2) - 20, 0).With(
                    new Image(Art.Ui.RoundButton).Sized(58, 61).Tinted(Palette.Cream),
                    new Skeleton(Art.Rigs.Butterfly, "daiji-lan").At(0, 4).Scaled(0.6f).Rotated(12),
                    ButterflyCountText = Ui.Caption(TypeScale.Small, outline: Palette.Ink).At(16, -22))),
            MovePoint = new Node().At(LeftEnd - 20, 4).Ordered(DrawOrder.Mark));
        Add(SliderStars);
    }

    public Slider StarSlider { get; }

    public IReadOnlyList<SliderStar> SliderStars { get; }

    /// <summary>The stars won so far, counting the butterflies that are still in the air.</summary>
    public int DailyStarNum => level.LevelInfo.ButterflyCounts.Count(threshold => level.ButterflyNum >= threshold);

    public void Display(CurrentLevelData dailyLevel)
    {
        level = dailyLevel;
        var thresholds = level.LevelInfo.ButterflyCounts;
        foreach (var (i, star) in SliderStars.Index())
        {
            // Length is a float, so the division keeps its fraction. With thresholds 3, 6 and 10
            // the stars stand at -43, 14 and 90; the third is at 90 whatever its threshold.
            star.X = LeftEnd + (Length * thresholds[i] / thresholds[2]);
            // Comparing an index with a count works only while the thresholds rise from first to
            // last.
            star.Display(thresholds[i], isWon: i < DailyStarNum);
        }

        StarSlider.MaxValue = thresholds[2];
        StarSlider.Value = level.ButterflyNum;
        ShowCount();
    }

    /// <summary>Flies a tile's butterfly, which has been counted already, into the slider.</summary>
    public void PlayButterflyToSlider(GridLetter letter, int kind) => Run(Fly(letter.ButterflyObject, kind));

    private void ShowCount() => (ButterflyCountText.Text, ButterflyCountText.IsShown) = ($"{level.ButterflyNum}", level.ButterflyNum > 0);

    private IEnumerable<Step> Fly(Node mark, int kind)
    {
        // Taken in MovePoint's own space, so the flight starts over the tile and the move to zero
        // ends at the bar's butterfly.
        var start = MovePoint.ToLocal(mark.WorldPosition);
        var ButterflyCFEffect = MovePoint.Add(Effects.Burst(70, stars: 8).At(start));
        var butterfly = MovePoint.Add(new Node().At(start).With(
            Effects.Trail(),
            new Skeleton(Art.Rigs.Butterfly, GridLetter.ButterflyClips[kind].Flying).Scaled(mark.Scale)));
        PlaySound(AudioEffect.DailyAddButterfly);
        yield return butterfly.MoveTo(default, 0.8f);

        PlaySound(AudioEffect.DailyAddSlider);
        butterfly.Destroy();
        ButterflyCFEffect.Destroy();
        // Aims at the whole count instead of adding one, so butterflies that land together all
        // lead to the same value.
        yield return StarSlider.ValueTo(level.ButterflyNum, 0.3f);

        ShowCount();
        // Light hides the star's number at once, which makes IsWon true, so the next landing
        // passes over it. If one word reaches two stars, the first landing lights the higher and
        // the second the lower.
        SliderStars.Take(DailyStarNum).LastOrDefault(star => !star.IsWon)?.Light();
    }
}
