/*
 * Opens the game at its last level, solved or not, restarts it and follows the flower button to
 * see whether it leads back into the level or stays at home.
 */
namespace LetterMeadow.Game.Tests.Core;

public class NormalLevelTests
{
    [Theory]
    [InlineData(false, SceneNames.Game)]
    [InlineData(true, SceneNames.Home)]
    public void TheWayBackIntoTheLastLevelLeadsHomeOnceItIsSettled(bool isSettled, string scene)
    {
        using var player = Player.AtLevel(60, () =>
        {
            Saves.SkipTo(Data.GetLevelDataCount());
            Saves.StartFlower();
        });
        if (isSettled)
        {
            player.SolveLevel();
            player.WaitForNext();
        }

        player.Restart();
        player.WaitForHome();

        player.Click("OnFlowerButtonClick");
        player.Click("OnGOOKButtonClick");
        player.Wait(0.5f);

        Assert.Equal(scene, player.Runtime.SceneName);
        // Comparing with isSettled checks both ways: the tip appears at home and is absent when
        // the level opens.
        Assert.Equal(isSettled, SceneBase.Instance!.Tip == Texts.Game_LastLevel);
    }
}
