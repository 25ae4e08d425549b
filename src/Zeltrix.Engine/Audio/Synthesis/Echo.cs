namespace Zeltrix.Engine;

/// <summary>Repeats that bounce between left and right, each duller than the last.</summary>
sealed class Echo(float seconds)
{
    const float Feedback = 0.5f;

    static readonly FilterTuning Dulling = new(FilterMode.LowPass, 3800);

    readonly DelayLine left = new(seconds);
    readonly DelayLine right = new(seconds);
    Filter dulling;

    public Vector2 Process(Vector2 input)
    {
        var output = new Vector2(left.Oldest, right.Oldest);
        left.Write(dulling.Process((input.X + input.Y) / 2 + output.Y * Feedback, Dulling));
        right.Write(output.X * MathF.Sqrt(Feedback));
        return output;
    }
}
