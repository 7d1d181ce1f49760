namespace Xiangqi.Game.Ui.Popups;

/// <summary>The guide of the daily challenge, shown to a player who has won it at most once.</summary>
public sealed class layer_mrtzguide : GamePrompt
{
    /// <summary>Closes the guide.</summary>
    public void click_close() => Close();
}
