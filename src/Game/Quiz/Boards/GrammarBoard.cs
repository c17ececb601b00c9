/*
 * Deal shuffles the places of the slips and not the answers, so the verdict fixed in each slip's
 * click stays true. GrammarLazyInit sends the old top sheets off one after another and then calls
 * Init, which brings them back with new text. A choice tints the sheet and reports at once, with
 * no animation in between.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

/// <summary>Four slips of paper on a blackboard. The first button always holds the right answer; the buttons change places.</summary>
public sealed partial class GrammarBoard : ChooseContainer
{
    private const float FlightSeconds = 0.5f;
    private const float FlightStagger = 0.1f;

    public override IReadOnlyList<Button> BtArray => slips;

    public override IReadOnlyList<Label> BtTextArray => [.. slips.Select(slip => slip.Answer)];

    public override void Enter() => this.ShowAnimation();

    protected override void Deal(IReadOnlyList<string> answers)
    {
        int[] order = [.. Enumerable.Range(0, slips.Length)];
        for (var i = 0; i < order.Length; i++)
        {
            var other = Host.Random.Next(order.Length);
            (order[i], order[other]) = (order[other], order[i]);
        }

        // Here order[index] is the slip's place in the column. With order 2, 0, 3, 1 the slips
        // come to the front as 1, 3, 0, 2, which makes slip 0 the third child. Pins are coloured
        // by place, so a colour keeps its row.
        foreach (var (index, slip) in slips.Index().OrderBy(entry => order[entry.Index]))
        {
            slip.BringToFront();
            slip.IsShown = index < answers.Count;
            if (slip.IsShown)
                slip.Write(answers[index], PinColors[order[index]]);
        }
    }

    protected override Step DealLazily() => Run(GrammarLazyInit());

    private IEnumerable<Step> GrammarLazyInit()
    {
        Slip[] shown = [.. slips.Where(slip => slip.IsShown)];
        foreach (var (rank, slip) in shown.Index())
        {
            // The sheet still shows the old answer; the button under it must be blank when the
            // sheet leaves.
            slip.Answer.Text = "";
            FlyAnswer(slip.FlyChoose, FlightSeconds, rank * FlightStagger);
        }

        // With four slips the last flight starts at 0.3 and ends at 0.8 seconds, and this waits
        // 0.9.
        yield return Wait((shown.Length * FlightStagger) + FlightSeconds);
        Init();
    }

    private static void FlyAnswer(Node go, float time, float delayTime)
    {
        go.MoveBy(1000, 0, time).Delayed(delayTime);
        go.RotateTo(30, time).Delayed(delayTime);
    }

    private void OnClickBtChoose(Slip slip, bool bTrue)
    {
        TakeChoice();
        slip.FlyChoose.Color = (bTrue ? Palette.Leaf : Palette.Berry).Lighter(0.55f);
        Report(bTrue);
    }
}
