using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>
/// Sets its object's local pose to the sum of the shakes in progress. They run on real time and hold while game time stands.
/// </summary>
public sealed class CameraShaker : Component
{
    /// <summary>However many shakes overlap, the view moves no further than this.</summary>
    public float maxDisplacement = 0.5f;

    /// <summary>Seconds over which the sway grows each time the shaker is switched on, so that the view does not jump.</summary>
    public float easeInTime;

    readonly List<(CameraShake Shake, float Age, int Seed)> shakes = [];
    int started;
    float timeOn;

    public int ShakeCount => shakes.Count;

    public void Shake(in CameraShake shake) => shakes.Add((shake, 0, started++));

    public void Clear() => shakes.Clear();

    protected override void OnEnabled() => timeOn = 0;

    protected override void OnUpdate()
    {
        if (Clock.Scale == 0)
            return;

        timeOn += Clock.RealDelta;
        var weight = timeOn < easeInTime ? Maths.SmoothStep(0, 1, timeOn / easeInTime) : 1;
        Vector3 offset = default, turn = default;
        foreach (ref var entry in CollectionsMarshal.AsSpan(shakes))
        {
            entry.Age += Clock.RealDelta;
            var (shake, along, seed) = (entry.Shake, entry.Age * entry.Shake.Roughness, entry.Seed * 3);
            var sway = new Vector3(Noise.Wave(along, seed), Noise.Wave(along, seed + 1), Noise.Wave(along, seed + 2))
                * shake.Magnitude * shake.StrengthAt(entry.Age) * weight;
            offset += sway * shake.PositionInfluence;
            turn += sway * shake.RotationInfluence;
        }

        for (var i = shakes.Count - 1; i >= 0; i--)
        {
            if (shakes[i].Age >= shakes[i].Shake.FadeInTime + shakes[i].Shake.FadeOutTime)
                shakes.RemoveAt(i);
        }
        Object.LocalPosition = Maths.MoveTowards(Vector3.Zero, offset, maxDisplacement);
        Object.LocalEuler = turn;
    }
}
