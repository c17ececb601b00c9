using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;
using LetterMeadow.Game.Home;
using LetterMeadow.Game.Level;
using LetterMeadow.Game.Quiz;

namespace LetterMeadow.Game;

/// <summary>Puts the game into an engine that already has the preferences, the mixer and the platform's services.</summary>
public static class GameApp
{
    public const string Title = "Letter Meadow";

    /// <summary>The pictures that the start-up scene may need for its first frame.</summary>
    public static IEnumerable<Sprite> FirstSprites =>
        [Art.Ui.BarTrack, Art.Brand.Logo, Art.Backgrounds.Winter, Art.Backgrounds.Spring, Art.Backgrounds.Summer, Art.Backgrounds.Autumn];

    /// <summary>The start-up scene opens with the engine's next frame.</summary>
    public static void Start(Runtime runtime, BuildSettings settings, ContentLibrary content)
    {
        runtime.MakeCurrent();
        runtime.Provide(settings);
        runtime.Provide(content);
        runtime.FrameEnded += Host.Preferences.Save;

        runtime.Keep(new LanguageManager());
        runtime.Keep(new ColorManager());
        runtime.Keep(new AudioManager());
        runtime.Keep(new PurchaseManager());
        runtime.Keep(new AdsController());
        runtime.Keep(new QuizManager());

        runtime.AddScene(SceneNames.Load, () => new LoadScene());
        runtime.AddScene(SceneNames.Home, () => new HomeScene());
        runtime.AddScene(SceneNames.Game, () => new GameController());
        runtime.AddScene(SceneNames.Quiz, () => new QuizController());
        runtime.LoadScene(SceneNames.Load);
    }
}
