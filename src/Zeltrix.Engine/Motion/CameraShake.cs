namespace Zeltrix.Engine;

/// <summary>One shake: how hard, how jagged, how long, and how much each axis moves and turns.</summary>
/// <param name="Roughness">Changes of direction per second.</param>
public readonly record struct CameraShake(
    float Magnitude, float Roughness, float FadeInTime, float FadeOutTime, Vector3 PositionInfluence, Vector3 RotationInfluence)
{
    internal float StrengthAt(float age) =>
        age < FadeInTime ? age / FadeInTime : Maths.InverseLerp(FadeInTime + FadeOutTime, FadeInTime, age);
}
