namespace LetterMeadow.Game.Core;

/// <summary>The one way to open a panel: <c>Panels.Open&lt;RatePanel&gt;().InitRatePanelInfo(onClose)</c>.</summary>
public static class Panels
{
    /// <summary>Plays the dialog sound, takes the board from the player if there is one, and brings the panel to the front.</summary>
    public static T Open<T>(AudioEffect sound = AudioEffect.DialogIn) where T : Node, IUnique, new()
    {
        PlaySound(sound);
        SceneBase.Instance?.TakeBoard();
        return Bring<T>();
    }

    /// <summary>The scene's one panel of this class, made on first use, in front of the others, with no sound or gate.</summary>
    public static T Bring<T>() where T : Node, IUnique, new()
    {
        var panel = Runtime.Current.Find<T>() ?? Create<T>();
        panel.BringToFront();
        return panel;
    }

    /// <summary>A new object in front of the scene's panels.</summary>
    public static T Create<T>() where T : Node, new() => Stage.Current.PanelParent.Add(new T());
}
