namespace Zeltrix;

/// <summary>Makes the sprite on its object glitch in short bursts.</summary>
public sealed class MatrixJumpBetweenValues : Component
{
    const float BurstSeconds = 0.1f;
    const float GreatestNoise = 0.2f;

    /// <summary>The shortest and the longest rest between bursts.</summary>
    public Vector2 waitTime = new(0.1f, 0.3f);

    protected override void OnFirstFrame()
    {
        if (Object.Get<SpriteRenderer>() is { } sprite)
            StartRoutine(Glitch(sprite.Material));
    }

    IEnumerator<Wait> Glitch(Material mat)
    {
        while (true)
        {
            for (var elapsed = 0f; elapsed < BurstSeconds; elapsed += Clock.Delta)
            {
                mat.Effect?.Noise = Rng.Range(-GreatestNoise, GreatestNoise);
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(Rng.Range(waitTime.X, waitTime.Y));
        }
    }
}
