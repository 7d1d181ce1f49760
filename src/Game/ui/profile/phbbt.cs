using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Profile;

/// <summary>A leaderboard tab button: its second text shows while its toggle is on.</summary>
public sealed class phbbt : Component
{
    public Node? text1;
    public Node? text2;

    private Toggle? _toggle;

    /// <inheritdoc />
    protected override void Start() => _toggle = Node.GetComponent<Toggle>();

    /// <inheritdoc />
    protected override void Update()
    {
        if (_toggle is not null && text2 is not null && text2.ActiveSelf != _toggle.IsOn)
        {
            text2.SetActive(_toggle.IsOn);
        }
    }
}
