namespace Zeltrix.Engine;

/// <summary>Resumes the waiting routines, oldest first.</summary>
static class Routines
{
    // Twice as many as the busiest game has had waiting at once, so that the list never grows in play.
    const int Room = 128;

    static readonly List<Routine> Waiting = new(Room);

    /// <param name="ended">A routine to use again, unless it still runs or waits to leave the list.</param>
    public static Routine Start(Component owner, IEnumerator<Wait> steps, Routine? ended = null)
    {
        var routine = ended is { IsListed: false } ? ended.Rewind(owner, steps) : new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Object.IsActiveInScene)
            routine.Stop();

        routine.Resume();
        if (routine.IsRunning)
        {
            Waiting.Add(routine);
            routine.IsListed = true;
        }
        return routine;
    }

    public static void ResumeTimed()
    {
        Resume(WaitKind.GameTime);
        Waiting.RemoveAll(static routine => !(routine.IsListed = routine.IsRunning));
    }

    public static void Resume(WaitKind moment)
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (Waiting[i].IsDue(moment) && Waiting[i].IsRunning)
                Waiting[i].Resume();
        }
    }

    public static void Reset()
    {
        foreach (var routine in Waiting)
            routine.IsListed = false;
        Waiting.Clear();
    }
}
