/*
 * Checks how a recording of canvas commands is compared with the one shown before it, to find the
 * rectangle that needs drawing again. The tests build both recordings from small quads and compare
 * the result with exact pixel edges. An empty rectangle means nothing to draw, and the whole
 * canvas is the answer wherever the difference cannot be narrowed to quads.
 */
using System.Numerics;
using Xiangqi.Desktop.Rendering;

namespace Xiangqi.Desktop.Tests.Rendering;

public class CanvasRecordingTests
{
    /// <summary>
    /// Must stay above the Changes table: static fields are initialised in textual order, and the
    /// table's rows copy this value.
    /// </summary>
    private static readonly PixelRect Canvas = new(0, 0, 720, 1480);

    /// <summary>
    /// Corners run top left, bottom left, bottom right, top right, with y downwards and the texture
    /// coordinates matching.
    /// </summary>
    private static CanvasCommand Quad(float x, float y, float size, uint texture = 3, uint colour = 0xFFFFFFFF) =>
        CanvasCommand.Quad(texture, new(x, y, 0, 0), new(x, y + size, 0, 1), new(x + size, y + size, 1, 1), new(x + size, y, 1, 0), colour);

    private static CanvasRecording Recording(params CanvasCommand[] commands)
    {
        var recording = new CanvasRecording();
        foreach (var command in commands)
        {
            recording.Add(command);
        }

        return recording;
    }

    /// <summary>
    /// In the moved-quad row, x spans 100 to 120 before and 110 to 130 after, y 100 to 120. The
    /// union grown by two pixels is 98, 98, 132, 122.
    /// </summary>
    private static readonly (CanvasCommand[] Shown, CanvasCommand[] Now, PixelRect Expected)[] Changes =
    [
        // The very same commands: nothing to draw.
        ([Quad(10, 10, 50), Quad(100, 100, 20)], [Quad(10, 10, 50), Quad(100, 100, 20)], default),
        // One quad moved: its old and new places, two pixels wider on each side.
        ([Quad(10, 10, 50), Quad(100, 100, 20)], [Quad(10, 10, 50), Quad(110, 100, 20)], PixelRect.FromEdges(98, 98, 132, 122)),
        // Only its tint or its texture changed: where it stands.
        ([Quad(10, 10, 50)], [Quad(10, 10, 50, colour: 0x80FFFFFF)], PixelRect.FromEdges(8, 8, 62, 62)),
        ([Quad(10, 10, 50)], [Quad(10, 10, 50, texture: 4)], PixelRect.FromEdges(8, 8, 62, 62)),
        // Kept inside the canvas.
        ([Quad(700, 1470, 50)], [Quad(701, 1470, 50)], PixelRect.FromEdges(698, 1468, 720, 1480)),
        // A quad more or less, or a clip that changed: the whole canvas.
        ([Quad(10, 10, 50)], [Quad(10, 10, 50), Quad(100, 100, 20)], Canvas),
        ([CanvasCommand.Clip(0, 0, 100, 100), Quad(10, 10, 50), CanvasCommand.EndClip], [CanvasCommand.Clip(0, 0, 100, 90), Quad(10, 10, 50), CanvasCommand.EndClip], Canvas),
        ([Quad(10, 10, 50), CanvasCommand.EndClip], [Quad(10, 10, 50), Quad(10, 10, 50)], Canvas),
    ];

    /// <summary>
    /// The numbers are row indices into Changes, so a row added there is tested only once its index
    /// is added here.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void ChangedSince_IsWhereTheCommandsDiffer(int row)
    {
        var (shown, now, expected) = Changes[row];

        Assert.Equal(expected, Recording(now).ChangedSince(Recording(shown), Canvas));
    }

    [Fact]
    public void ChangedSince_CornersThatAreNotNumbers_RedrawTheWholeCanvas()
    {
        // Comparisons with NaN are false, so a bounding box built from such a corner could not be
        // relied on; the whole canvas is expected instead.
        var broken = CanvasCommand.Quad(3, new(float.NaN, 0, 0, 0), new(0, 1, 0, 1), new(1, 1, 1, 1), new(1, 0, 1, 0), 0xFFFFFFFF);

        Assert.Equal(Canvas, Recording(broken).ChangedSince(Recording(Quad(0, 0, 1)), Canvas));
    }

    [Fact]
    public void Add_BeyondTheFirstCapacity_KeepsEveryCommandInOrder()
    {
        var recording = new CanvasRecording();
        for (var i = 0; i < 3000; i++)
        {
            recording.Add(Quad(i, 0, 1));
        }

        Assert.Equal(3000, recording.Count);
        // With the count right, the last command having x = 2999 shows that growing the storage
        // kept the newest entry at the end.
        Assert.Equal(Quad(2999, 0, 1), recording.Commands[^1]);
        recording.Clear();
        Assert.Equal(0, recording.Count);
    }
}
