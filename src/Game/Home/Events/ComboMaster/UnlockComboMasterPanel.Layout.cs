/*
 * Builds the staircase that shows the gift levels, with the player's head in a bubble on one of
 * the stairs. Stair also fills HeadParents, with a standing place for every stair, and PicksTexts,
 * with a label for each stair but the first; the panel later moves the marker and sets the texts
 * through these lists.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class UnlockComboMasterPanel
{
    private const float StepWidth = 96;

    /// <summary>
    /// One colour per stair. There must be one more than there are gift levels, because each later
    /// stair reads the picks and the box at index - 1.
    /// </summary>
    private static readonly Color[] StepColors = [Palette.Wood, Palette.Leaf, Palette.Sky, Palette.Berry, Palette.Plum];

    private readonly Label TitleText, UnlockTips1, UnlockTips2, ButtonText;
    private readonly Node Marker;
    private readonly Image HeadImage;
    private readonly List<Label> PicksTexts = [];
    private readonly List<Node> HeadParents = [];

    public UnlockComboMasterPanel()
    {
        BackImage = new Dialog(580, 820, out TitleText)
        {
            (UnlockTips1 = Ui.Paragraph(y: 288, 500, 104, TypeScale.Small + 3)),
            Showcase.Create(524, 400).At(0, 22).With(
                [Effects.Sparkles(440, 200, perSecond: 3).At(0, 70), .. Enumerable.Range(0, StepColors.Length).Select(Stair)]),
            (UnlockTips2 = Ui.Text(TypeScale.Body + 2, 490).At(0, -220)),
            Ui.Button(y: -318, OnOKButtonClick, out ButtonText, width: 320),
        };
        // Has to follow the dialog's creation, which runs Stair and so fills HeadParents.
        Marker = HeadParents[0].Add(Ui.Bubble(80, 80).Animated(Animator.Bob(4, 1.4f)).With(HeadImage = new Image().Fitted(62).At(0, 2)));
    }

    /// <summary>The first stair is the start; each later one carries a gift level's box and names its picks.</summary>
    private Node Stair(int index)
    {
        // The start is 56 high; the others rise by 32, from 92 to 188.
        var height = index == 0 ? 56 : 60 + (index * 32);
        var color = StepColors[index];
        var stair = new Node().At((index - 2) * (StepWidth + 2), -186).With(
            Ui.Card(StepWidth, height).At(0, height / 2).Tinted(color));
        HeadParents.Add(stair.Add(new Node().At(0, height + (index == 0 ? 56 : 134))));
        if (index == 0)
            return stair.With(new Image(Art.Icons.Play).Fitted(28).At(0, 31));

        PicksTexts.Add(Ui.Caption(TypeScale.Tiny, StepWidth - 10, outline: color.Darker(0.52f)).At(0, height - 64));
        return stair.With(
            new Image(GiftBox.Sprites[index - 1]).Fitted(88).At(0, height + 38),
            Ui.Caption(TypeScale.Title, text: $"{PursePrizes.Picks[index - 1]}", outline: color.Darker(0.52f)).At(0, height - 30),
            PicksTexts[^1]);
    }
}
