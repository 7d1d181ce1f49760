/*
 * Guards the key table against popups that a scene gains without keys. A test passes in its loaded
 * scene; the check walks from each blocker to its popup's owner and bindings, then from each
 * button-pressing action to a button.
 */
using Xiangqi.Game.Ui.Keys;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Keys;

/// <summary>The check that every popup a scene builds answers the keys, each through a button it has.</summary>
internal static class KeyMapCheck
{
    public static void EveryPopupAnswers(SceneHost scenes)
    {
        var popups = scenes.FindComponents<ModalBlocker>(includeInactive: true);
        // Without this, a scene with no blockers would pass with nothing checked.
        Assert.NotEmpty(popups);
        foreach (var blocker in popups)
        {
            var popup = KeyCommands.PopupOf(blocker.Node);
            Assert.True(popup is not null, $"the popup of '{blocker.Node.Path}' has no keys in the key table");
            var (owner, bindings) = popup.Value;
            // Actions that press no button are skipped, as they have none to find.
            foreach (var action in bindings.Back.Concat(bindings.Main).Concat(bindings.Previous).Concat(bindings.Next).Where(a => a.PressesButton))
            {
                Assert.True(action.ButtonOf(owner) is not null, $"{owner.GetType().Name}: no button of '{owner.Node.Path}' calls {action.Name}");
            }
        }
    }
}
