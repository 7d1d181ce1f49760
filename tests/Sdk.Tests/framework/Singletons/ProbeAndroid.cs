using Xiangqi.Sdk.Tests.framework.Singletons;

namespace Qv;

/// <summary>The platform class that the facade tests make by the tag "Probe".</summary>
public sealed class ProbeAndroid : IProbePlatform
{
    private bool _ready;

    public void init() => _ready = true;

    public string Describe() => _ready ? "probe ready" : "probe not set up";
}
