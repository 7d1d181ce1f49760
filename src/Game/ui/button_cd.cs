using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui;

/// <summary>Makes its button unavailable for 30 frames after each tap, so a quick second tap is not taken.</summary>
public sealed class button_cd : Component
{
    /// <summary>Frames the button rests after a tap.</summary>
    public const int RestFrames = 30;

    /// <summary>No behaviour.</summary>
    public bool touchstate = true;

    /// <summary>Frames since the last tap.</summary>
    public int timeindex = 100;

    /// <summary>The tap: the button rests.</summary>
    public void click()
    {
        timeindex = 0;
        SetInteractable(false);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        touchstate = true;
        timeindex = 100;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (timeindex < RestFrames && ++timeindex == RestFrames)
        {
            SetInteractable(true);
        }
    }

    private void SetInteractable(bool on)
    {
        if (GetComponent<Button>() is { } button)
        {
            button.Interactable = on;
        }
    }
}
