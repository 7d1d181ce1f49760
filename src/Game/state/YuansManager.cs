using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.State;

/// <summary>The native ad drawn in one fixed rectangle of the screen, kept for the whole run.</summary>
public sealed class YuansManager : Component
{
    private const string Placement = "load_msg";

    /// <summary>The rectangle the native ad is drawn in.</summary>
    public Node? YuansRect;

    /// <summary>The native-ad manager of the run, or none before it woke.</summary>
    public static YuansManager? Instance { get; private set; }

    /// <summary>Opens the native ad "load_msg" inside <see cref="YuansRect"/>.</summary>
    public void OpenYuans()
    {
        if (YuansRect is not null)
        {
            Qv.ADManager.Instance?.OpenYsAd(YuansRect, Placement);
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        Node.DontDestroyOnLoad();
        Instance = this;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
