namespace Xiangqi.Game.Ui.Popups;

/// <summary>A notice of the home screen.</summary>
public sealed class layer_jdgg : GamePrompt
{
    /// <summary>Closes the notice.</summary>
    public void click_back() => Close();
}
