namespace Zeltrix;

/// <summary>Runs the colour of some materials through a gradient, working on one frame in a few.</summary>
public sealed class MaterialColorChanger : Component
{
    public required Material[] materials;
    public required Gradient colorGradient;

    /// <summary>Sets the light that the materials give off instead of their colour.</summary>
    public bool changesEmission;
    public bool randomizeColor;
    public float changeRate;
    public float changeSpeed = 1;
    public bool unscaledTime;
    public int frameskip = 5;

    int frameSkipOffset;
    float nextChange;

    protected override void OnCreated() => frameSkipOffset = Rng.Range(0, frameskip);

    protected override void OnUpdate()
    {
        var now = unscaledTime ? Clock.RealTime : Clock.Time;
        if (Clock.Frame % frameskip != frameSkipOffset || now <= nextChange)
            return;

        nextChange = now + changeRate;
        var newColor = colorGradient.Evaluate(randomizeColor ? Rng.Value : Maths.Repeat(now * changeSpeed, 1));
        foreach (var material in materials)
        {
            if (changesEmission)
                material.Emission = newColor;
            else
                material.Color = newColor;
        }
    }
}
