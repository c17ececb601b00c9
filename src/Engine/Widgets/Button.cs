using System.Runtime.CompilerServices;

namespace LetterMeadow.Engine;

/// <summary>
/// An image that gives way when pressed and acts when released. Without a picture it is a bare hit area around its children.
/// </summary>
public class Button : Image
{
    private const float PressSpeed = 30;

    private bool isPressed;

    /// <summary>The button is named after its handler, which is how tools and tests find it.</summary>
    public Button(Sprite face, Action onClick, [CallerArgumentExpression(nameof(onClick))] string name = "") : base(face)
    {
        Clicked = onClick;
        Name = name;
        TakesInput = true;
    }

    public Action Clicked { get; set; }

    /// <summary>Switched off, the button still stops a press but does nothing.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>The scale at which it is drawn while held; 1 for a button that should not move.</summary>
    public float PressedScale { get; set; } = 0.94f;

    protected internal override void OnPress() => isPressed = IsEnabled;

    protected internal override void OnRelease() => isPressed = false;

    protected internal override void OnClick()
    {
        if (IsEnabled)
            Clicked();
    }

    protected override void OnHidden() => (isPressed, DrawnScale) = (false, 1);

    protected override void OnUpdate()
    {
        var target = isPressed ? PressedScale : 1;
        DrawnScale = Math.Abs(target - DrawnScale) < 0.002f
            ? target
            : float.Lerp(target, DrawnScale, MathF.Exp(-PressSpeed * Runtime.RealDeltaTime));
    }
}
