using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The help of the home screen.</summary>
public sealed class layer_help : GamePrompt
{
    /// <summary>Two contact lines, hidden in this build.</summary>
    public Node? text_yx;
    public Node? text_qq;

    /// <summary>Closes the help.</summary>
    public void click_close() => Close();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        text_yx?.SetActive(false);
        text_qq?.SetActive(false);
    }
}
