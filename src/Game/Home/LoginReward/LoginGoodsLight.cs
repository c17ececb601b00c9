namespace LetterMeadow.Game.Home;

/// <summary>The light behind the daily gift's prize, which makes a half turn every five seconds.</summary>
internal sealed class LoginGoodsLight : Node
{
    public LoginGoodsLight() => Add(new Image(Art.Particles.Rays).Sized(620));

    public void GoodsLightRotate() => Animator = Animator.Spin(180 / 5f);
}
