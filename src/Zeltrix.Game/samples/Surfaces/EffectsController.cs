namespace Zeltrix;

/// <summary>Sets a material trembling at a steady interval, and whenever Space is pressed.</summary>
public sealed class EffectsController : Component
{
    const float Interval = 2;

    public required Material shakeMaterial;

    protected override void OnFirstFrame() => StartRoutine(KeepShaking());

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.Space))
            Shake();
    }

    IEnumerator<Wait> KeepShaking()
    {
        while (true)
        {
            Shake();
            yield return Wait.Seconds(Interval);
        }
    }

    void Shake() => shakeMaterial.Effect?.ShakeTime = Clock.Time;
}
