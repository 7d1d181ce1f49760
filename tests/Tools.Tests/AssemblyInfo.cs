// The checks replay games on the engine's boards, whose rules read the process-wide mode state.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
