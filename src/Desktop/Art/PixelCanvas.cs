using System.Numerics;

namespace Xiangqi.Desktop.Art;

/// <summary>An RGBA picture drawn in code with anti-aliased shapes; the art kit paints its sprites here.</summary>
/// <remarks>Pure managed code, so sprites can be painted (and tested) without a window.</remarks>
internal sealed class PixelCanvas
{
    // Areas of at least this many pixels are painted row by row in parallel.
    private const int ParallelArea = 128 * 128;

    private readonly Vector4[] _pixels;

    public PixelCanvas(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _pixels = new Vector4[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public Rgba this[int x, int y] => Rgba.FromVector(_pixels[(y * Width) + x]);

    /// <summary>Blends a colour over every pixel whose centre a shape covers, weighted by coverage.</summary>
    /// <param name="coverage">0..1 coverage of a pixel centre (x + 0.5, y + 0.5), or its colour given the point.</param>
    public void Paint(Func<Vector2, float> coverage, Func<Vector2, Rgba> colour) =>
        Paint(Vector2.Zero, new Vector2(Width, Height), coverage, colour);

    /// <summary>Blends a colour over the pixels inside a box (in pixels) whose centre a shape covers; pixels outside the
    /// box are not visited, so a small shape on a large sprite costs little.</summary>
    public void Paint(Vector2 min, Vector2 max, Func<Vector2, float> coverage, Func<Vector2, Rgba> colour)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(min.X));
        var y0 = Math.Max(0, (int)MathF.Floor(min.Y));
        var x1 = Math.Min(Width, (int)MathF.Ceiling(max.X));
        var y1 = Math.Min(Height, (int)MathF.Ceiling(max.Y));

        // Every pixel depends only on its own point, so a large area is painted in rows side by side: the board alone
        // would otherwise hold up the start of the game for half a second.
        if ((long)(x1 - x0) * (y1 - y0) >= ParallelArea)
        {
            Parallel.For(y0, y1, y => PaintRow(y, x0, x1, coverage, colour));
            return;
        }

        for (var y = y0; y < y1; y++)
        {
            PaintRow(y, x0, x1, coverage, colour);
        }
    }

    private void PaintRow(int y, int x0, int x1, Func<Vector2, float> coverage, Func<Vector2, Rgba> colour)
    {
        for (var x = x0; x < x1; x++)
        {
            var point = new Vector2(x + 0.5f, y + 0.5f);
            var cover = Math.Clamp(coverage(point), 0, 1);
            if (cover > 0)
            {
                Blend(x, y, colour(point), cover);
            }
        }
    }

    public void Fill(Rgba colour) => Paint(_ => 1, _ => colour);

    /// <summary>A filled circle.</summary>
    public void Circle(Vector2 centre, float radius, Rgba colour) => Circle(centre, radius, _ => colour);

    /// <summary>A circle filled with a colour that depends on the point (gradients, grain).</summary>
    public void Circle(Vector2 centre, float radius, Func<Vector2, Rgba> colour) =>
        Paint(centre - new Vector2(radius + 1), centre + new Vector2(radius + 1), p => Edge(radius - Vector2.Distance(p, centre)), colour);

    /// <summary>A ring between two radii.</summary>
    public void Ring(Vector2 centre, float inner, float outer, Rgba colour) =>
        Paint(
            centre - new Vector2(outer + 1),
            centre + new Vector2(outer + 1),
            p =>
            {
                var d = Vector2.Distance(p, centre);
                return MathF.Min(Edge(outer - d), Edge(d - inner));
            },
            _ => colour);

    /// <summary>A filled ellipse with radii <paramref name="radii"/>, turned by <paramref name="angle"/> radians.</summary>
    public void Ellipse(Vector2 centre, Vector2 radii, float angle, Rgba colour)
    {
        var (sin, cos) = MathF.SinCos(-angle);
        var reach = MathF.Max(radii.X, radii.Y) + 1;
        Paint(
            centre - new Vector2(reach),
            centre + new Vector2(reach),
            p =>
            {
                var d = p - centre;
                var local = new Vector2((d.X * cos) - (d.Y * sin), (d.X * sin) + (d.Y * cos));
                var scaled = (local / radii).Length();
                return Edge((1 - scaled) * MathF.Min(radii.X, radii.Y));
            },
            _ => colour);
    }

    /// <summary>Part of a ring from <paramref name="from"/> to <paramref name="to"/> (radians, clockwise on the picture,
    /// 0 pointing right), with round ends.</summary>
    public void Arc(Vector2 centre, float inner, float outer, float from, float to, Rgba colour)
    {
        var middle = (inner + outer) / 2;
        var half = (outer - inner) / 2;
        var sweep = to - from;
        Paint(
            centre - new Vector2(outer + 1),
            centre + new Vector2(outer + 1),
            p =>
            {
                var offset = p - centre;
                var angle = MathF.Atan2(offset.Y, offset.X) - from;
                angle -= MathF.Floor(angle / MathF.Tau) * MathF.Tau;
                if (angle <= sweep)
                {
                    return Edge(half - MathF.Abs(offset.Length() - middle));
                }

                // Past either end: the round cap of the nearer end.
                var start = centre + (middle * new Vector2(MathF.Cos(from), MathF.Sin(from)));
                var end = centre + (middle * new Vector2(MathF.Cos(to), MathF.Sin(to)));
                return Edge(half - MathF.Min(Vector2.Distance(p, start), Vector2.Distance(p, end)));
            },
            _ => colour);
    }

    /// <summary>A filled rounded rectangle.</summary>
    public void RoundedRect(float x, float y, float width, float height, float radius, Rgba colour) =>
        RoundedRect(x, y, width, height, radius, _ => colour);

    /// <summary>A rounded rectangle filled with a colour that depends on the point.</summary>
    public void RoundedRect(float x, float y, float width, float height, float radius, Func<Vector2, Rgba> colour) =>
        Paint(new Vector2(x - 1, y - 1), new Vector2(x + width + 1, y + height + 1), p => Edge(-RoundedRectDistance(p, x, y, width, height, radius)), colour);

    /// <summary>The outline of a rounded rectangle, <paramref name="thickness"/> wide, inside its edge.</summary>
    public void RoundedRectOutline(float x, float y, float width, float height, float radius, float thickness, Rgba colour) =>
        Paint(
            new Vector2(x - 1, y - 1),
            new Vector2(x + width + 1, y + height + 1),
            p =>
            {
                var d = RoundedRectDistance(p, x, y, width, height, radius);
                return MathF.Min(Edge(-d), Edge(d + thickness));
            },
            _ => colour);

    /// <summary>A straight line with round caps.</summary>
    public void Line(Vector2 from, Vector2 to, float thickness, Rgba colour) =>
        Paint(
            Vector2.Min(from, to) - new Vector2((thickness / 2) + 1),
            Vector2.Max(from, to) + new Vector2((thickness / 2) + 1),
            p => Edge((thickness / 2) - SegmentDistance(p, from, to)),
            _ => colour);

    /// <summary>A filled convex or concave polygon (even-odd rule), edges anti-aliased.</summary>
    public void Polygon(IReadOnlyList<Vector2> points, Rgba colour) =>
        Paint(
            points.Aggregate(Vector2.Min) - Vector2.One,
            points.Aggregate(Vector2.Max) + Vector2.One,
            p =>
            {
                var distance = float.MaxValue;
                for (var i = 0; i < points.Count; i++)
                {
                    distance = MathF.Min(distance, SegmentDistance(p, points[i], points[(i + 1) % points.Count]));
                }

                return Edge(Inside(p, points) ? distance : -distance);
            },
            _ => colour);

    /// <summary>The pixels as RGBA bytes, row by row from the top, alpha not premultiplied.</summary>
    public byte[] ToRgba()
    {
        var bytes = new byte[_pixels.Length * 4];
        for (var i = 0; i < _pixels.Length; i++)
        {
            var c = Rgba.FromVector(_pixels[i]);
            bytes[(4 * i) + 0] = c.R;
            bytes[(4 * i) + 1] = c.G;
            bytes[(4 * i) + 2] = c.B;
            bytes[(4 * i) + 3] = c.A;
        }

        return bytes;
    }

    /// <summary>Coverage of a pixel by a shape whose signed distance inside is <paramref name="inside"/>.</summary>
    private static float Edge(float inside) => Math.Clamp(inside + 0.5f, 0, 1);

    private static float RoundedRectDistance(Vector2 p, float x, float y, float width, float height, float radius)
    {
        var half = new Vector2(width / 2, height / 2);
        var centre = new Vector2(x, y) + half;
        var r = MathF.Min(radius, MathF.Min(half.X, half.Y));
        var q = Vector2.Abs(p - centre) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - r;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + (t * ab));
    }

    private static bool Inside(Vector2 p, IReadOnlyList<Vector2> points)
    {
        var inside = false;
        for (int i = 0, j = points.Count - 1; i < points.Count; j = i++)
        {
            var a = points[i];
            var b = points[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < ((b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }

    private void Blend(int x, int y, Rgba colour, float cover)
    {
        // Source-over in straight alpha.
        ref var dst = ref _pixels[(y * Width) + x];
        var src = colour.ToVector();
        var a = src.W * cover;
        var outA = a + (dst.W * (1 - a));
        if (outA <= 0)
        {
            dst = Vector4.Zero;
            return;
        }

        var rgb = ((new Vector3(src.X, src.Y, src.Z) * a) + (new Vector3(dst.X, dst.Y, dst.Z) * dst.W * (1 - a))) / outA;
        dst = new Vector4(rgb, outA);
    }
}
