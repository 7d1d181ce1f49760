using Xiangqi.Platform;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Desktop.Smoke;

/// <summary>What a smoke step can reach: nodes by path and the platform's input injection.</summary>
internal sealed class SmokeContext
{
    public SmokeContext(GameRuntime runtime)
    {
        Runtime = runtime;
    }

    public GameRuntime Runtime { get; }

    /// <summary>The running game with its window, for the steps that drive the window itself (hide it, click it
    /// through the X server, run frames that read the devices); none where only the runtime is driven.</summary>
    public Hosting.DesktopApp? App { get; init; }

    /// <summary>A node by "root/child/..." path in the loaded scenes, or null.</summary>
    public Node? Find(string path)
    {
        var slash = path.IndexOf('/');
        var root = Runtime.Scenes.FindRootNode(slash < 0 ? path : path[..slash]);
        return slash < 0 || root is null ? root : root.Find(path[(slash + 1)..]);
    }

    /// <summary>A node that must exist; a missing one fails the step with its path.</summary>
    public Node Require(string path) => Find(path) ?? throw new SmokeFailure($"no node at '{path}'");

    /// <summary>A component of a node that must exist.</summary>
    public T Require<T>(string path)
        where T : Component =>
        Require(path).GetComponent<T>() ?? throw new SmokeFailure($"'{path}' has no {typeof(T).Name}");

    /// <summary>Taps a node through the hit test, as a player's finger would.</summary>
    public void Tap(string path) => Runtime.Input.Tap(Require(path));

    public void Type(string text) => Runtime.Input.Type(text);

    public void Key(KeyCode key) => Runtime.Input.Key(key);

    public void Scroll(string path, float amount) => Runtime.Input.ScrollAt(Require(path).WorldPosition, amount);

    /// <summary>Whether a node exists and is active in the hierarchy.</summary>
    public bool IsShown(string path) => Find(path) is { ActiveInHierarchy: true };
}
