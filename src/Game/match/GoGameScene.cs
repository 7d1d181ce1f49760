using System.Globalization;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Match;

/// <summary>The short loading bar before a game: two per cent a frame, then the game scene loads on the frame after 100 %.</summary>
/// <remarks>It runs while its node is shown; the screen that starts a game shows it.</remarks>
public sealed class GoGameScene : Component
{
    private const int StepPerFrame = 2;
    private const int Full = 100;

    /// <summary>The bar whose fill shows the progress.</summary>
    public Image? loadimg;

    /// <summary>The percentage text.</summary>
    public Label? loadtext;

    /// <summary>Progress in per cent.</summary>
    public int index;

    /// <inheritdoc />
    protected override void Update()
    {
        index += StepPerFrame;
        if (index <= Full)
        {
            if (loadimg is not null)
            {
                loadimg.FillAmount = index / 100f;
            }

            if (loadtext is not null)
            {
                loadtext.Text = index.ToString(CultureInfo.InvariantCulture) + "%";
            }
        }
        else if (index == Full + StepPerFrame)
        {
            GameLogic.closeAd("mini_video");
            SceneManager.LoadScene(GameScenes.Game);
        }
    }
}
