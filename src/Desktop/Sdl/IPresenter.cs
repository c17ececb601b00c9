namespace LetterMeadow.Desktop;

/// <summary>A way to get a frame into the window.</summary>
internal interface IPresenter : IDisposable
{
    string Description { get; }

    /// <summary>Has the frame drawn on a surface of the window's present size in pixels, and shows it.</summary>
    void Present(Renderer renderer, Runtime runtime);
}
