using System.Numerics;
using Raylib_cs;
using Xiangqi.Desktop.Art;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Widgets;
using Color = Raylib_cs.Color;

namespace Xiangqi.Desktop.Rendering;

/// <summary>Draws the frames of named clips, the stand-ins for skeletal animations, from set, clip, skin and time.</summary>
/// <remarks>
/// Each animation set registers a drawer; the drawer gets the clip's name, its skin and its normalised time
/// and draws that moment in the node's rectangle. A set without a drawer shows its placeholder, logged once.
/// </remarks>
internal sealed class ClipArt
{
    private readonly Dictionary<string, Action<ClipFrame>> _drawers = new(StringComparer.Ordinal);
    private readonly HashSet<string> _unknown = new(StringComparer.Ordinal);
    private readonly QuadPainter _painter;
    private readonly TextDrawer _text;
    private readonly SpriteRegistry _sprites;

    public ClipArt(QuadPainter painter, TextDrawer text, SpriteRegistry sprites)
    {
        _painter = painter;
        _text = text;
        _sprites = sprites;
    }

    /// <summary>Sets the drawer of an animation set.</summary>
    public void Register(string setId, Action<ClipFrame> drawer) => _drawers[setId] = drawer;

    public void Draw(ClipPlayer player, Rectangle rect, float alpha)
    {
        if (player.CurrentClipName is not { } clip)
        {
            return; // nothing playing: a skeleton with no animation shows nothing
        }

        if (!_drawers.TryGetValue(player.SetId, out var drawer))
        {
            if (_unknown.Add(player.SetId))
            {
                Log.Warn($"art: no drawer for the animation set \"{player.SetId}\"; drawing a placeholder");
            }

            _painter.Sprite(_sprites.Get(SpriteRegistry.PlaceholderId), rect, new Color(255, 255, 255, (int)(alpha * 255)));
            return;
        }

        drawer(new ClipFrame(_painter, _text, _sprites, rect, clip, player.Skin, player.NormalizedTime, alpha));
    }
}
