namespace Xiangqi.Desktop.Smoke;

/// <summary>One step of the scripted road: an action, the frames it needs, and what must hold afterwards.</summary>
/// <param name="Name">Names the step and its screenshot.</param>
/// <param name="Act">What the player does (taps, typing, keys), through the platform's injection.</param>
internal sealed record SmokeStep(string Name, Action<SmokeContext> Act)
{
    /// <summary>Frames to let play after the action, at least.</summary>
    public int Frames { get; init; } = 20;

    /// <summary>Keep stepping until this holds (a scene loaded, a popup faded in), up to <see cref="MaxFrames"/>.</summary>
    public Func<SmokeContext, bool>? Until { get; init; }

    public int MaxFrames { get; init; } = 900;

    /// <summary>The README picture this step's screenshot also is ("home" for docs/home.png), or none; written only when
    /// <see cref="SmokeRunner.ReadmeVariable"/> names the folder to write it to.</summary>
    public string? Readme { get; init; }

    /// <summary>What the screen must show afterwards: null when it does, else what is wrong.</summary>
    public Func<SmokeContext, string?>? Expect { get; init; }

    /// <summary>Acts, then runs frames until the step has had its frames and its condition holds (or time is up).</summary>
    /// <returns>The frames run.</returns>
    public int Play(SmokeContext context, Action frame)
    {
        Act(context);
        var frames = 0;
        while (frames < Frames || (Until is { } until && !until(context) && frames < MaxFrames))
        {
            frame();
            frames++;
        }

        return frames;
    }

    /// <summary>What is wrong after playing: the condition still unmet or the expectation failed; null when all holds.</summary>
    public string? Verdict(SmokeContext context, int frames)
    {
        if (Until is { } until && !until(context))
        {
            return $"still waiting after {frames} frames";
        }

        return Expect?.Invoke(context);
    }
}
