using Xiangqi.Platform.Scenes;

namespace Qv;

/// <summary>Switches a component on or off, chained on the component.</summary>
public static class BehaviourExtension
{
    /// <summary>Enables the component.</summary>
    public static T Enable<T>(this T selfBehaviour) where T : Component
    {
        selfBehaviour.Enabled = true;
        return selfBehaviour;
    }

    /// <summary>Disables the component.</summary>
    public static T Disable<T>(this T selfBehaviour) where T : Component
    {
        selfBehaviour.Enabled = false;
        return selfBehaviour;
    }
}
