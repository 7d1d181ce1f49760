using Xiangqi.Platform;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The exit confirmation of the home screen.</summary>
public sealed class layer_exit : GamePrompt
{
    /// <summary>Quits the game.</summary>
    public void click_queding()
    {
        AudioManager.Instance?.PlaySound("button");
        Application.Quit();
    }

    /// <summary>Stays in the game.</summary>
    public void click_quxiao() => Close();
}
