/*
 * Gives the profile tests a common start: OpenProfile loads home, taps the player card and waits
 * until the popup is active. InProfile and TextOf then look up nodes by a path relative to that
 * popup.
 */
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Profile;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Tests.Ui.Profile;

/// <summary>The home scene with its profile popup opened from the player card.</summary>
public abstract class ProfileTestBase : HomeSceneTestBase
{
    /// <summary>
    /// Finds the popup even while it is inactive and throws if the scene has none, so a missing
    /// popup fails here instead of as a null later.
    /// </summary>
    protected layer_info Info => Host.Scenes.FindComponent<layer_info>(includeInactive: true) ?? throw new InvalidOperationException("no profile");

    protected layer_txchoose Chooser => Host.Scenes.FindComponent<layer_txchoose>(includeInactive: true) ?? throw new InvalidOperationException("no chooser");

    /// <summary>Loads home and taps the player card.</summary>
    protected void OpenProfile()
    {
        LoadHome();
        Tap(Find(HomeScreenBuilder.PlayerCard));
        Host.StepSeconds(0.3f);
        Assert.True(Info.Node.ActiveSelf);
    }

    protected Node InProfile(string path) => Find(HomeSceneBuilder.Popups + "/" + ProfileBuilder.RootName + "/" + path);

    protected string TextOf(string path) => InProfile(path).GetComponent<Label>()!.Text;
}
