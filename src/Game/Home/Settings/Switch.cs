using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

/// <summary>The picture of an on-off switch. The row that it lies in takes the clicks.</summary>
internal sealed class Switch : Image
{
    private const float Travel = 26;

    private readonly Image knob;

    public Switch() : base(Art.Home.SwitchTrack) => knob = Add(new Image(Art.Home.SwitchKnob));

    public void Put(bool isOn) => knob.X = isOn ? Travel : -Travel;

    public void Slide(bool isOn)
    {
        knob.KillTweens();
        knob.MoveXTo(isOn ? Travel : -Travel, 0.12f);
    }

    protected override void Arrange() => Color = Color.Lerp(Palette.Sand, Palette.Leaf, (knob.X + Travel) / (2 * Travel));
}
