using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Profile;

/// <summary>What the two invitations share: a made-up player named from the opponent-name list, the body's entrance
/// and the native ad below it, closed again when the invitation hides.</summary>
/// <remarks>With no name in the list there is nobody to invite: the invitation hides again at once.</remarks>
public abstract class Invitation : GamePrompt
{
    /// <summary>The native ad's place.</summary>
    public Node? adrect;

    /// <summary>A name from the first to the second-to-last of the list; the only name of a list of one; none for an empty list.</summary>
    public static string? PickName()
    {
        var names = GameLogic.PlayerNames;
        return names.Count == 0 ? null : names[Rng.Range(0, names.Count - 1)];
    }

    public void click_no() => Close();

    /// <summary>Fills the texts for the invited player <paramref name="name"/>.</summary>
    protected abstract void Show(string name);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (PickName() is not { } name)
        {
            Log.Info("邀请: 没有玩家名字");
            Node.SetActive(false);
            return;
        }

        Show(name);
        base.OnEnable();
        GameLogic.OpenNativeAd(adrect);
    }

    /// <inheritdoc />
    protected override void OnDisable() => GameLogic.closeAd("load_msg");
}
