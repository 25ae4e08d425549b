namespace Zeltrix;

/// <summary>A muzzle: its offset from the hull and the Euler angles of the bullet that leaves it.</summary>
public readonly record struct ShotSpawn(Vector3 position, Vector3 rotation);

/// <summary>The muzzles of one shot level. Only the first is heard.</summary>
public sealed record BulletLevel(params ShotSpawn[] shotSpawns);

/// <summary>A shot pattern: the muzzles of each shot level, and the kick that a volley gives the camera.</summary>
public sealed class BulletSet
{
    public const int Levels = 3;

    public required BulletLevel[] bulletLevels;
    public float shakeMagnitude = 1;
    public float shakeRoughness = 10;
    public float shakeFadeInTime = 0.2f;
    public float shakeFadeOutTime = 0.3f;
    public float shakePositionInfluence = 0.25f;
    public float shakeRotationInfluence = 1;

    public IReadOnlyList<BulletLevel> BulletLevels => bulletLevels;

    /// <summary>The muzzles of a shot level, counted from 0.</summary>
    public ReadOnlySpan<ShotSpawn> MuzzlesAt(int level) => bulletLevels[level].shotSpawns;

    public void InitializeShake() => CameraRig.Shake(new(
        shakeMagnitude, shakeRoughness, shakeFadeInTime, shakeFadeOutTime,
        new(shakePositionInfluence), new(0, 0, shakeRotationInfluence)));
}
