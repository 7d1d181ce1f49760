using System.Numerics;

namespace Qv;

/// <summary>A part of a texture drawn as a picture, with its pivot.</summary>
public sealed class Sprite(Texture2D texture, (float X, float Y, float Width, float Height) rect, Vector2 pivot) : Asset(texture.name)
{
    public Texture2D texture { get; } = texture;

    public (float X, float Y, float Width, float Height) rect { get; } = rect;

    public Vector2 pivot { get; } = pivot;

    /// <summary>A sprite covering the whole of <paramref name="texture"/>, pivot at its centre.</summary>
    public static Sprite Create(Texture2D texture) => new(texture, (0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f));
}
