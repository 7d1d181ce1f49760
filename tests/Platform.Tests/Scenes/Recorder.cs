using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Tests.Scenes;

/// <summary>A component that writes its lifecycle calls into a journal as "tag:Call".</summary>
/// <remarks>The journal and tag come from <see cref="Next"/> when the component is made, so that Awake is recorded too.</remarks>
public sealed class Recorder : Component
{
    public Recorder()
    {
        (Journal, Tag) = Next;
    }

    /// <summary>The journal and tag the next recorder made will use.</summary>
    public static (List<string> Journal, string Tag) Next { get; set; } = ([], "r");

    public List<string> Journal { get; }

    public string Tag { get; }

    public Action<Recorder>? OnUpdate { get; set; }

    public void Ping() => Journal.Add($"{Tag}:Ping");

    public void Receive(string text) => Journal.Add($"{Tag}:Receive({text})");

    protected internal override void Awake() => Journal.Add($"{Tag}:Awake");

    protected internal override void OnEnable() => Journal.Add($"{Tag}:OnEnable");

    protected internal override void Start() => Journal.Add($"{Tag}:Start");

    protected internal override void Update()
    {
        Journal.Add($"{Tag}:Update");
        OnUpdate?.Invoke(this);
    }

    protected internal override void OnDisable() => Journal.Add($"{Tag}:OnDisable");

    protected internal override void OnDestroy() => Journal.Add($"{Tag}:OnDestroy");
}
