using System.Diagnostics;

namespace Xiangqi.Bench.Desktop;

/// <summary>The moments a starting game's window showed its first pictures: the loading screen, the last change of
/// the loading bar, and the home screen, in seconds from launch.</summary>
/// <remarks>A picture counts once two looks in a row see it alike, since a look can read the rows of a picture that
/// is still being put on the window; its moment is when the first of them ended, at most a look (a few milliseconds)
/// after it was shown. The home screen is the first picture that differs from the loading screen in more than a fifth
/// of the pixels looked at: the loading bar and its percentage change a few rows, the home screen's panels most.</remarks>
internal sealed record LaunchPictures(double First, double BarEnd, double Home)
{
    private const double HomeShare = 0.2;

    /// <summary>Looks at the window until it shows the home screen; none when the process ends or time runs out first.</summary>
    public static LaunchPictures? Watch(Process process, WindowPictures pictures, Stopwatch clock, TimeSpan limit)
    {
        uint[]? loading = null;
        uint[]? shown = null;
        double first = 0, barEnd = 0;
        foreach (var (picture, time) in Pictures(process, pictures, clock, limit))
        {
            if (loading is null)
            {
                (loading, first, barEnd) = (picture, time, time);
            }
            else if (WindowPictures.Difference(picture, loading) > HomeShare)
            {
                return new LaunchPictures(first, barEnd, time);
            }
            else if (WindowPictures.Difference(picture, shown!) > 0)
            {
                barEnd = time;
            }

            shown = picture;
        }

        return null;
    }

    /// <summary>Seconds from launch to the window's first picture; none when the process ends or time runs out first.</summary>
    public static double? FirstPicture(Process process, WindowPictures pictures, Stopwatch clock, TimeSpan limit) =>
        Pictures(process, pictures, clock, limit).Select(p => (double?)p.Time).FirstOrDefault();

    // Every look that saw what the one before it saw, with the moment that one ended.
    private static IEnumerable<(uint[] Picture, double Time)> Pictures(Process process, WindowPictures pictures, Stopwatch clock, TimeSpan limit)
    {
        (uint[] Pixels, double Time)? previous = null;
        while (clock.Elapsed < limit && !process.HasExited)
        {
            var look = pictures.Look(process.Id);
            var now = clock.Elapsed.TotalSeconds;
            if (look is null || WindowPictures.IsPlain(look))
            {
                previous = null;
            }
            else
            {
                if (previous is { } before && WindowPictures.Difference(look, before.Pixels) == 0)
                {
                    yield return (look, before.Time);
                }

                previous = (look, now);
            }

            Thread.Sleep(1);
        }
    }
}
