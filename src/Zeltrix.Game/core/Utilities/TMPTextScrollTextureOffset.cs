namespace Zeltrix;

/// <summary>While enabled, runs a band of colour across the face of a text, on real time.</summary>
public sealed class TMPTextScrollTextureOffset : Component
{
    // The share of the band that lies across the text at any moment.
    const float Span = 1f / 3;

    public required Label scrollText;

    /// <summary>The band, which repeats, so it should end as it begins.</summary>
    public required Gradient face;

    /// <summary>In bands a second; its direction is the way the band runs.</summary>
    public Vector2 scrollSpeeds = new(0.25f, 0);

    float currentOffset;

    protected override void OnUpdate()
    {
        currentOffset = Maths.Repeat(currentOffset + scrollSpeeds.Length() * Clock.RealDelta, 1);
        var direction = scrollSpeeds == Vector2.Zero ? Vector2.UnitX : scrollSpeeds;
        scrollText.Ramp = new(face.Evaluate(Maths.Repeat(currentOffset + Span, 1)), face.Evaluate(currentOffset), direction);
    }
}
