namespace Quillmoor.Engine;

/// <summary>Resumes the stage's routines once per frame, in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Step();
    }

    public void Step()
    {
        // By index, because a routine may start others.
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Step();

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StopAll(Component owner, bool includeDelayedCalls)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner && (routine.StopsWithNode || includeDelayedCalls))
                routine.Stop();
        }
    }
}
