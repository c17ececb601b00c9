using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

/// <summary>The light behind the daily gift's prize, which makes a half turn every five seconds.</summary>
internal sealed class LoginGoodsLight : Node
{
    public LoginGoodsLight() => Add(Effects.Rays(620, Color.White).Animated(Animator.Spin(180 / 5f)));
}
