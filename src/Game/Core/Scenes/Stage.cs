namespace LetterMeadow.Game.Core;

/// <summary>What every scene stands on: a background with its effect, and a layer for panels.</summary>
public abstract class Stage : Node
{
    protected Stage()
    {
        BackImage = Add(new Backdrop());
        PanelParent = Add(new Node { Layer = Engine.Layer.Panels });
    }

    public static Stage Current => Runtime.Current.Scene as Stage ?? throw new InvalidOperationException("No scene is open.");

    public Backdrop BackImage { get; }

    public Node PanelParent { get; }

    /// <summary>Replaces the background and its effect, and returns the new effect.</summary>
    protected Node SetBackground(Sprite sprite, Func<Node> effect)
    {
        BackImage.Sprite = sprite;
        BackImage.DestroyChildren();
        return BackImage.Add(effect());
    }

    protected void SetSeasonBackground()
    {
        Themes.GetLoadHomeSpriteEffect(out var sprite, out var effect);
        SetBackground(sprite, effect);
    }
}
