using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Platform.Tweens;

/// <summary>Tweens of a node's transform and of a widget's alpha and fill, made in the node's runtime.</summary>
/// <remarks>Each tween is linked to its node: destroying the node kills it without completion.</remarks>
public static class TweenExtensions
{
    /// <summary>Moves the node's local position to <paramref name="target"/> in <paramref name="duration"/> seconds.</summary>
    public static Tweener<Vector3> LocalMoveTo(this Node node, Vector3 target, float duration) =>
        Manager(node).To(() => node.LocalPosition, v => node.LocalPosition = v, target, duration, node);

    /// <summary>Moves the node's local position to (x, y), keeping z.</summary>
    public static Tweener<Vector3> LocalMoveTo(this Node node, float x, float y, float duration) =>
        node.LocalMoveTo(new Vector3(x, y, node.LocalPosition.Z), duration);

    /// <summary>Moves only the node's local x.</summary>
    public static Tweener<float> LocalMoveXTo(this Node node, float x, float duration) =>
        Manager(node).To(() => node.LocalPosition.X, v => node.LocalPosition = node.LocalPosition with { X = v }, x, duration, node);

    /// <summary>Moves only the node's local y.</summary>
    public static Tweener<float> LocalMoveYTo(this Node node, float y, float duration) =>
        Manager(node).To(() => node.LocalPosition.Y, v => node.LocalPosition = node.LocalPosition with { Y = v }, y, duration, node);

    /// <summary>Scales the node to <paramref name="target"/>.</summary>
    public static Tweener<Vector3> ScaleTo(this Node node, Vector3 target, float duration) =>
        Manager(node).To(() => node.LocalScale, v => node.LocalScale = v, target, duration, node);

    /// <summary>Scales the node uniformly to <paramref name="scale"/> (z stays 1).</summary>
    public static Tweener<Vector3> ScaleTo(this Node node, float scale, float duration) =>
        node.ScaleTo(new Vector3(scale, scale, 1), duration);

    /// <summary>Turns the node to <paramref name="degrees"/> about z (the value is tweened as it stands: 0 to 720 is two turns).</summary>
    public static Tweener<float> RotateTo(this Node node, float degrees, float duration) =>
        Manager(node).To(() => node.LocalRotation, v => node.LocalRotation = v, degrees, duration, node);

    /// <summary>Fades a widget's colour alpha to <paramref name="alpha"/>.</summary>
    public static Tweener<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        Manager(graphic.Node).To(() => graphic.Alpha, v => graphic.Alpha = v, alpha, duration, graphic.Node);

    /// <summary>Fades a whole group to <paramref name="alpha"/>.</summary>
    public static Tweener<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Manager(group.Node).To(() => group.Alpha, v => group.Alpha = v, alpha, duration, group.Node);

    /// <summary>Changes an image's fill amount to <paramref name="amount"/>.</summary>
    public static Tweener<float> FillTo(this Image image, float amount, float duration) =>
        Manager(image.Node).To(() => image.FillAmount, v => image.FillAmount = v, amount, duration, image.Node);

    /// <summary>Kills every tween linked to the node; returns how many.</summary>
    public static int KillTweens(this Node node, bool complete = false) => Manager(node).KillAll(node, complete);

    private static TweenManager Manager(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        return (node.Runtime ?? GameRuntime.RequireCurrent).Tweens;
    }
}
