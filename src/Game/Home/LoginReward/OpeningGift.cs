namespace LetterMeadow.Game.Home;

/// <summary>A gift box whose lid jumps off and comes to lean against it.</summary>
internal sealed class OpeningGift : Node
{
    public const float Side = 186;

    /// <summary>The share of a gift picture's height that its bow and lid take.</summary>
    private const float LidShare = 0.545f;

    public void Open(Sprite gift)
    {
        Add(new Image(gift.Crop(0, LidShare, 1, 1 - LidShare)).Sized(Side, Side * (1 - LidShare)).At(0, Side * -LidShare / 2));
        var lid = Add(new Image(gift.Crop(0, 0, 1, LidShare)).Sized(Side, Side * LidShare).At(0, Side * (1 - LidShare) / 2));
        lid.Follow([new(-80, 120), new(-132, 2)], 0.45f, Ease.InOutSine, PathShape.Curved);
        lid.RotateTo(38, 0.45f);
    }
}
