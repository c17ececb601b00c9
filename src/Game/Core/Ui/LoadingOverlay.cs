namespace LetterMeadow.Game.Core;

/// <summary>Dims what lies beneath it and takes all input while a service is at work. It starts hidden.</summary>
public sealed class LoadingOverlay : Node
{
    public LoadingOverlay()
    {
        IsModal = true;
        IsShown = false;
        Add(new Veil(Palette.Glass));
        Add(new Image(Art.Ui.Spinner).Animated(Animator.Spin(-300)));
    }
}
