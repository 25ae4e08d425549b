namespace Zeltrix.Engine;

/// <summary>A value drawn as straight lines between keys in rising order, level beyond both ends.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    /// <summary>Where the last key stands.</summary>
    public float End => keys[^1].At;

    public float Evaluate(float at)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (at < keys[i].At)
                return Maths.Lerp(keys[i - 1].Value, keys[i].Value, Maths.InverseLerp(keys[i - 1].At, keys[i].At, at));
        }

        return keys[^1].Value;
    }
}
