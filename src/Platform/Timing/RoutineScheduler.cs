namespace Xiangqi.Platform.Timing;

/// <summary>Steps the frame routines of one runtime once per frame, in the order they were started.</summary>
public sealed class RoutineScheduler
{
    private readonly GameRuntime _runtime;
    private readonly List<Routine> _routines = [];

    internal RoutineScheduler(GameRuntime runtime) => _runtime = runtime;

    /// <summary>The number of routines that have not finished.</summary>
    public int Count => _routines.Count(r => !r.IsDone);

    internal void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume(_runtime.Clock, _runtime);
    }

    internal void RunFrame()
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (!routine.IsDone)
            {
                routine.Resume(_runtime.Clock, _runtime);
            }
        }

        _routines.RemoveAll(static r => r.IsDone);
    }
}
