/*
 * Shows a purse in one of three states: closed, won or missed. There is no separate state field: a
 * purse counts as closed until Reveal shows its goods, and Beckon, ShowWon and ShowMissed build on
 * that.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>One of the nine purses to pick from.</summary>
public sealed class Purse : Button
{
    private const float ChoosePosY = 15;
    private const float NoChoosePosY = 5;
    private const float NoChooseScale = 0.75f;

    private static readonly Color Grey = new(153, 153, 153);

    private readonly Node DefaultEffect, GoodsEffect;
    private readonly Image PurseImage;
    private readonly GoodsView GoodsImage;

    public Purse(Action onClick, string name) : base(default, onClick, name) => this.Sized(160).With(
        DefaultEffect = Effects.Glow(200).Faded(0.45f).Hidden(),
        GoodsEffect = new Node().At(0, ChoosePosY).Hidden().With(Effects.Rays(200), Effects.Glow(190), Effects.Burst(90)),
        PurseImage = new Image(Art.Rewards.Purse).Scaled(1.1f),
        GoodsImage = new GoodsView(116).Hidden());

    public bool IsClosed => !GoodsImage.IsShown;

    /// <summary>Glows and sways, to be picked. A purse that was picked while it was still flying stays as it is.</summary>
    public void Beckon()
    {
        DefaultEffect.IsShown = IsClosed;
        // For a purse opened in flight, this runs after the reveal, so it must not set the sway
        // again.
        PurseImage.Animator = IsClosed ? Animator.Sway(4, 1.6f) : null;
    }

    public void ShowWon(GoodsInfo goods)
    {
        Reveal(goods, ChoosePosY);
        // The won purse vanishes behind its prize, whereas a missed one stays visible in grey.
        PurseImage.Alpha = 0;
        GoodsEffect.Show();
        GoodsImage.PopIn(1.2f, 0.2f, 0.12f);
    }

    public void ShowMissed(GoodsInfo goods)
    {
        Reveal(goods, NoChoosePosY);
        GoodsImage.Scale = NoChooseScale;
        GoodsImage.Tint(Grey.Lighter(0.2f));
        PurseImage.Color = Grey;
    }

    private void Reveal(GoodsInfo goods, float height)
    {
        DefaultEffect.Hide();
        // Stops the sway and sets the purse upright, as it may be caught mid-swing.
        PurseImage.Rotated(0).Animator = null;
        GoodsImage.Fill(goods);
        GoodsImage.At(0, height).Show();
    }
}
