using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Widgets;

/// <summary>Alpha, interactability and hit-testing for a node and everything below it (a fading popup, a locked panel).</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>Multiplies the alpha of everything drawn in the subtree, 0 to 1.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    /// <summary>Whether buttons and fields in the subtree accept input.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the subtree can be hit by the pointer at all; off lets taps fall through to what is below.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
