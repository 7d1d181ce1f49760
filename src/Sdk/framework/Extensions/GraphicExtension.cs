using Xiangqi.Platform.Widgets;

namespace Qv;

/// <summary>Colour changes of a graphic, chained on the graphic.</summary>
public static class GraphicExtension
{
    /// <summary>Replaces the alpha of the graphic's colour (0 to 1); red, green and blue stay.</summary>
    public static T ColorAlpha<T>(this T selfGraphic, float alpha) where T : Graphic
    {
        selfGraphic.Color = selfGraphic.Color.WithAlpha(alpha);
        return selfGraphic;
    }
}
