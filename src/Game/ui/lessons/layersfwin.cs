using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Lessons;

/// <summary>The card of a lesson finished to its last position: back to the lesson list.</summary>
public sealed class layersfwin : Component
{
    /// <summary>Seconds after the card shows before the native ad.</summary>
    public const float AdDelay = 0.5f;

    public Node? rootnode;
    public Node? adrect;

    /// <summary>Back home, where the lesson list opens again.</summary>
    public void click_jx()
    {
        GameLogic.closeAd("load_msg");
        AudioManager.Instance?.PlaySound("button");
        GameLogic.GetInstance().enterSfLevel = true;
        GlobalLogic.Instance?.GoHomeScene();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        PopIn.Grow(rootnode);
        CallAfter(AdDelay, () => GameLogic.OpenNativeAd2(adrect));
    }
}
