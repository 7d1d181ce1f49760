using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui;

/// <summary>Plays a button's animation once every <see cref="cycletime"/> frames after a first wait of
/// <see cref="delaytime"/> frames.</summary>
public sealed class btspinemotion : Component
{
    /// <summary>The animation to replay.</summary>
    public ClipPlayer? spinenode;

    /// <summary>Frames before the first play.</summary>
    public float delaytime;

    /// <summary>Frames between plays.</summary>
    public float cycletime;

    /// <summary>Frames since the component started.</summary>
    public int timeindex;

    /// <inheritdoc />
    protected override void Start() => timeindex = 0;

    /// <inheritdoc />
    protected override void Update()
    {
        timeindex++;
        if (timeindex >= delaytime && (timeindex - delaytime) % cycletime == 0)
        {
            spinenode?.Play(BoardClips.Animation);
        }
    }
}
