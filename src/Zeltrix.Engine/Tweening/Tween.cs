namespace Zeltrix.Engine;

/// <summary>A value on its way to another. Unless told otherwise it runs once, on real time, with <see cref="Ease.OutQuad"/>.</summary>
public sealed partial class Tween
{
    public const int Forever = -1;

    readonly object target;
    readonly Func<float> begin;
    readonly Action<float> apply;
    float duration;

    /// <summary>The duration as it was given; by speed, units a second. A restart reads it again.</summary>
    float length;
    float delay;
    float elapsed;
    int loops = 1;
    bool goesBackAndForth;
    bool isBySpeed;
    bool hasStarted;
    bool isListed = true;
    Ease ease = Ease.OutQuad;
    TimeBase timeBase = TimeBase.Real;
    Action? onStart;
    Action? onUpdate;
    Action? onComplete;

    /// <param name="begin">Reads the start value and returns the distance to go.</param>
    /// <param name="apply">Writes the value at an eased share of the way.</param>
    Tween(object target, float duration, Func<float> begin, Action<float> apply)
    {
        (this.target, this.length, this.begin, this.apply) = (target, duration, begin, apply);
        Playing.Add(this);
    }

    public bool IsPlaying { get => field && target is not ISceneMember { IsDestroyed: true }; private set; } = true;

    public Tween After(float seconds) => Set(ref delay, seconds);

    public Tween Eased(Ease curve) => Set(ref ease, curve);

    public Tween InGameTime() => Set(ref timeBase, TimeBase.Game);

    /// <summary>Real time when <paramref name="isReal"/> is set, else game time.</summary>
    public Tween InRealTime(bool isReal) => Set(ref timeBase, isReal ? TimeBase.Real : TimeBase.Game);

    /// <summary>Holds a new tween back, to be played whenever it is wanted with <see cref="Restart"/>.</summary>
    public Tween Kept()
    {
        IsPlaying = false;
        return this;
    }

    /// <summary>Sets the duration anew, for a tween that is kept and played again.</summary>
    public Tween Lasting(float seconds) => Set(ref length, seconds);

    /// <summary>
    /// Plays the tween again from the start, with the settings it has, reading its start value anew when its delay ends. A tween
    /// that something plays again and again in play is kept and restarted, because making one makes garbage.
    /// </summary>
    public Tween Restart()
    {
        (elapsed, hasStarted, IsPlaying) = (0, false, true);
        if (!isListed)
            Playing.Add(this);
        isListed = true;
        return this;
    }

    /// <summary>Reads the duration as units a second instead.</summary>
    public Tween BySpeed() => Set(ref isBySpeed, true);

    public Tween Looped(int count = Forever, bool backAndForth = false) => Set(ref loops, count).Set(ref goesBackAndForth, backAndForth);

    /// <summary>Runs when the delay has passed.</summary>
    public Tween OnStart(Action action) => Set(ref onStart, action);

    public Tween OnUpdate(Action action) => Set(ref onUpdate, action);

    public Tween OnComplete(Action action) => Set(ref onComplete, action);

    /// <param name="complete">Jump to the end and run the completion first.</param>
    public void Stop(bool complete = false)
    {
        if (complete && IsPlaying && loops != Forever)
        {
            delay = 0;
            Advance(float.PositiveInfinity);
        }

        IsPlaying = false;
    }

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed < delay)
            return;

        try
        {
            if (!hasStarted)
                Start();
            if (IsPlaying)
                Show(duration > 0 ? (elapsed - delay) / duration : float.PositiveInfinity);
        }
        catch (Exception exception)
        {
            IsPlaying = false;
            Log.Exception(exception, target);
        }
    }

    void Start()
    {
        hasStarted = true;
        onStart?.Invoke();
        var distance = begin();
        duration = !isBySpeed ? length : length > 0 ? distance / length : 0;
    }

    void Show(float laps)
    {
        var isOver = loops == Forever ? float.IsInfinity(laps) : laps >= loops;
        var lap = isOver ? Math.Max(loops - 1, 0) : (int)laps;
        var share = isOver ? 1 : laps - lap;
        apply(ease.Apply(goesBackAndForth && lap % 2 == 1 ? 1 - share : share));
        onUpdate?.Invoke();
        if (!isOver || !IsPlaying)
            return;

        IsPlaying = false;
        onComplete?.Invoke();
    }
}
