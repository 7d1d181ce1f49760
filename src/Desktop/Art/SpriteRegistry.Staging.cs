using System.Diagnostics;
using Raylib_cs;
using Xiangqi.Desktop.Rendering;

namespace Xiangqi.Desktop.Art;

// The bake of every recipe during the loading bar, a step a frame.
internal sealed partial class SpriteRegistry
{
    /// <summary>Bakes every recipe onto its final pages a little each call, so that no frame stalls: the engravings
    /// within the time budget, then the packing and the mipmaps on a worker, then one page a call. Call it once a
    /// frame once every face is painted (<see cref="IsPainted"/>); true when every sprite is on its final page. With
    /// <see cref="TimeSpan.MaxValue"/> as the budget it waits for the packing instead of returning.</summary>
    public bool BakeInSteps(TextDrawer text, TimeSpan budget)
    {
        if (_faces is not { } faces)
        {
            return true;
        }

        var started = Stopwatch.GetTimestamp();
        _text = text;
        var staged = _staged ??= new StagedBake(Painted(faces, [.. _recipes.Keys]));
        while (staged.Engraved < staged.Painted.Length && Stopwatch.GetElapsedTime(started) < budget)
        {
            EngraveAt(staged.Painted, staged.Engraved++);
        }

        if (staged.Engraved < staged.Painted.Length)
        {
            return false;
        }

        staged.Packing ??= Task.Run(() => Pack(staged.Painted));
        if (!staged.Packing.IsCompleted && budget != TimeSpan.MaxValue)
        {
            return false;
        }

        // Packed, the painted faces are not needed again; each page's pixels are let go once GL has its copy.
        var packed = staged.Packing.GetAwaiter().GetResult();
        faces.Clear();
        if (staged.Uploaded.Count < packed.Pages.Count)
        {
            var index = staged.Uploaded.Count;
            staged.Uploaded.Add(UploadPage(packed.Pages[index]!));
            packed.Pages[index] = null;
            return false;
        }

        _staged = null;
        Install(packed, staged.Uploaded, all: true);
        return true;
    }

    // Where the bake of every recipe has got to.
    private sealed class StagedBake(PaintedSprite[] painted)
    {
        public PaintedSprite[] Painted { get; } = painted;

        public int Engraved { get; set; }

        public Task<PackedSprites>? Packing { get; set; }

        public List<Texture2D> Uploaded { get; } = [];
    }
}
