using R3;
using Xiangqi.Platform.Reactive;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;

namespace Qv;

/// <summary>Small timed action chains: waits, actions, tweens and parallel groups that run once an end operation starts them.</summary>
/// <remarks>
/// Main thread only: the waits count game time on the runtime's frame clock and fire in its frame. Nothing runs before
/// an end operation (<see cref="Begin{T}(Observable{T})"/>, <see cref="Complete{T}(Observable{T}, Action)"/>) subscribes.
/// Disposing the handle stops the chain's waits; a tween that has started keeps playing.
/// </remarks>
public static class ActionChainExtension
{
    /// <summary>After <paramref name="seconds"/>, emits 0 and completes.</summary>
    public static Observable<int> Delay(this Component owner, float seconds) =>
        Observable.Timer(Seconds(seconds), Clock(owner)).Select(static _ => 0);

    /// <summary>After <paramref name="seconds"/>, runs <paramref name="action"/> with 0, emits it and completes.</summary>
    public static Observable<int> Delay(this Component owner, float seconds, Action<int> action) =>
        owner.Delay(seconds).Do(onNext: action);

    /// <summary>
    /// Ticks every <paramref name="seconds"/> and runs <paramref name="action"/> with each tick's number (0, 1, ...);
    /// with <paramref name="times"/> above 0 it stops after that many ticks, emits [last tick number] and completes,
    /// otherwise it ticks until disposed and never emits.
    /// </summary>
    public static Observable<int[]> Delay(this Component owner, float seconds, int times, Action<int> action) =>
        Ticks(Clock(owner), seconds, times, action);

    /// <summary>The same ticking chain as the owner form, made without subscribing to <paramref name="source"/>.</summary>
    public static Observable<int[]> Delay<T>(this Observable<T> source, float seconds, int times, Action<int> action) =>
        Ticks(ObservableSystem.DefaultTimeProvider, seconds, times, action);

    /// <summary>Shifts every value and the completion of <paramref name="source"/> later by <paramref name="seconds"/>.</summary>
    public static Observable<T> Delay<T>(this Observable<T> source, float seconds) =>
        source.Delay(Seconds(seconds), ObservableSystem.DefaultTimeProvider);

    /// <summary>Emits the owner once, running <paramref name="action"/> with it, and completes.</summary>
    public static Observable<TOwner> Event<TOwner>(this TOwner owner, Action<TOwner> action) where TOwner : Component =>
        Observable.Return(owner).Do(onNext: action);

    /// <summary>Runs <paramref name="action"/> with every value that passes; values, errors and completion pass on.</summary>
    public static Observable<T> Event<T>(this Observable<T> source, Action<T> action) => source.Do(onNext: action);

    /// <summary>As <see cref="Event{T}(Observable{T}, Action{T})"/>, with an error handler that does nothing; an error still passes on.</summary>
    public static Observable<T> FEvent<T>(this Observable<T> source, Action<T> action) =>
        source.Do(onNext: action, onErrorResume: static _ => { });

    /// <summary>Emits the owner once, then plays <paramref name="tween"/> and completes when it completes.</summary>
    public static Observable<TOwner> TweenAfter<TOwner>(this TOwner owner, Tween tween) where TOwner : Component =>
        Observable.Return(owner).TweenAfter(tween);

    /// <summary>Passes values on at once; when <paramref name="source"/> completes, plays <paramref name="tween"/> and completes when it completes.</summary>
    /// <remarks>The tween is held paused from now until the source completes; its completion callback is replaced.</remarks>
    public static Observable<T> TweenAfter<T>(this Observable<T> source, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.Pause();
        return Observable.Create<T, (Observable<T> Source, Tween Tween)>((source, tween), static (observer, state) =>
            state.Source.Subscribe(
                observer.OnNext,
                e => observer.OnCompleted(Result.Failure(e)),
                result =>
                {
                    if (result.IsFailure)
                    {
                        observer.OnCompleted(result);
                        return;
                    }

                    state.Tween.OnComplete(() => observer.OnCompleted());
                    state.Tween.Play();
                }));
    }

    /// <summary>
    /// Each value starts a new tween from <paramref name="makeTween"/> and moves on when that tween completes; a value
    /// still waiting when the next arrives is dropped with its tween. When <paramref name="source"/> completes, the
    /// tween playing is completed at once (passing its value on) and the step completes.
    /// </summary>
    public static Observable<T> TweenEach<T>(this Observable<T> source, Func<Tween> makeTween)
    {
        ArgumentNullException.ThrowIfNull(makeTween);
        return Observable.Create<T, (Observable<T> Source, Func<Tween> Make)>((source, makeTween), static (observer, state) =>
        {
            Tween? playing = null;
            return state.Source.Subscribe(
                value =>
                {
                    playing?.Kill();
                    playing = state.Make().OnComplete(() => observer.OnNext(value));
                },
                e =>
                {
                    playing?.Kill();
                    observer.OnCompleted(Result.Failure(e));
                },
                result =>
                {
                    playing?.Kill(complete: true);
                    observer.OnCompleted(result);
                });
        });
    }

    /// <summary>Starts all <paramref name="chains"/> at once; when all have completed, emits their last values in order and completes.</summary>
    public static Observable<T[]> Spawn<T>(this Component owner, params Observable<T>[] chains)
    {
        ArgumentNullException.ThrowIfNull(owner);
        return All(chains);
    }

    /// <summary>For each value of <paramref name="source"/>, starts all <paramref name="chains"/> and emits their last values when all have completed.</summary>
    public static Observable<T[]> Spawn<TSource, T>(this Observable<TSource> source, params Observable<T>[] chains) =>
        source.SelectMany(_ => All(chains));

    /// <summary>Starts the chain; values and completion are ignored, an error is raised.</summary>
    public static IDisposable Begin<T>(this Observable<T> source) =>
        source.Subscribe(static _ => { }, Raise, static result => RaiseFailure(result));

    /// <summary>Starts the chain and stops it when the node of <paramref name="component"/> is destroyed.</summary>
    public static IDisposable Begin<T>(this Observable<T> source, Component component) => source.Begin().AddTo(component);

    /// <summary>Starts the chain and runs <paramref name="action"/> when it completes; an error is raised.</summary>
    public static IDisposable Complete<T>(this Observable<T> source, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return source.Subscribe(static _ => { }, Raise, result =>
        {
            RaiseFailure(result);
            action();
        });
    }

    /// <summary>Starts the chain and runs <paramref name="action"/> with every value; an error is raised.</summary>
    public static IDisposable Complete<T>(this Observable<T> source, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return source.Subscribe(action, Raise, static result => RaiseFailure(result));
    }

    private static Observable<int[]> Ticks(TimeProvider clock, float seconds, int times, Action<int> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var ticks = Observable.Interval(Seconds(seconds), clock).Select(static (_, index) => index).Do(onNext: action);
        return times > 0
            ? ticks.Take(times).TakeLast(1).Select(static last => new[] { last })
            : ticks.Where(static _ => false).Select(static last => new[] { last });
    }

    private static Observable<T[]> All<T>(Observable<T>[] chains)
    {
        ArgumentNullException.ThrowIfNull(chains);
        return chains.Length == 0
            ? Observable.Return(Array.Empty<T>())
            : Observable.Zip(chains.Select(static c => c.TakeLast(1)).ToArray());
    }

    // Reaches the runtime's frame error handling through R3's unhandled-exception handler.
    private static void Raise(Exception e) => System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e);

    private static void RaiseFailure(Result result)
    {
        if (result.IsFailure)
        {
            Raise(result.Exception);
        }
    }

    private static TimeProvider Clock(Component owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        return owner.Runtime?.Timers ?? throw new InvalidOperationException("Action chains need an owner inside a running game runtime.");
    }

    private static TimeSpan Seconds(float seconds) => TimeSpan.FromSeconds(float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f);
}
