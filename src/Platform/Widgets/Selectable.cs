using System.Numerics;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Widgets;

/// <summary>A widget the player operates: it takes taps in its node's rectangle unless switched off.</summary>
public abstract class Selectable : Component, IRaycastTarget
{
    /// <summary>Whether the widget reacts to the player; when off it still takes the tap (nothing below gets it) and does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <inheritdoc />
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Whether a tap now would act: interactable, active, enabled, and no canvas group above forbids it.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && GroupsAllowInteraction(Node);

    /// <inheritdoc />
    public bool HitsPoint(Vector2 canvasPoint) => Node.ContainsWorldPoint(canvasPoint);

    internal static bool GroupsAllowInteraction(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            foreach (var component in n.ComponentList)
            {
                if (component is CanvasGroup { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }
        }

        return true;
    }
}
