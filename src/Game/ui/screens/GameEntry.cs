using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>Starting a game from a screen of the home scene: through its loading bar.</summary>
public static class GameEntry
{
    /// <summary>Shows the loading bar <paramref name="bar"/>, which loads the game scene when full; without one the
    /// game scene loads at once.</summary>
    public static void Go(Node? bar)
    {
        if (bar is null)
        {
            GlobalLogic.Instance?.GoGameScene();
            return;
        }

        bar.SetActive(true);
    }
}
