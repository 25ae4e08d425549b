namespace Zeltrix.Engine;

/// <summary>Resumes the waiting routines, oldest first.</summary>
static class Routines
{
    static readonly List<Routine> Waiting = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Object.IsActiveInScene)
            routine.Stop();

        routine.Resume();
        if (routine.IsRunning)
            Waiting.Add(routine);
        return routine;
    }

    public static void ResumeTimed()
    {
        Resume(WaitKind.GameTime);
        Waiting.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Resume(WaitKind moment)
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (Waiting[i].IsDue(moment) && Waiting[i].IsRunning)
                Waiting[i].Resume();
        }
    }

    public static void Reset() => Waiting.Clear();
}
