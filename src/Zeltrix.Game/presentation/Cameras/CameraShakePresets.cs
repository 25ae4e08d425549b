/*
 * Each read builds a new shake. CameraRig.Shake hands one to all the game camera's shakers, and
 * MainMenuCamera plays the two handheld ones on its own.
 */
namespace Zeltrix.CameraSystem;

/// <summary>The game's camera shakes.</summary>
public static class CameraShakePresets
{
    /// <summary>
    /// Too long to run out in play, so MainMenuCamera clears its shaker before starting this sway
    /// again.
    /// </summary>
    const float ForEver = 100_000_000;

    public static CameraShake Bump => new(2.5f, 4, 0.1f, 0.75f, new(0.15f), new(0, 0, 1));
    public static CameraShake BlockExplosion => new(5, 15, 0, 0.7f, new(0.05f), new(0, 0, 0.1f));
    public static CameraShake BiggerExplosion => new(9, 20, 0, 0.8f, new(0.1f), new(0, 0, 0.2f));
    public static CameraShake PlayerExplosion => new(12, 15, 0, 7, new(0.1f), new(0, 0, 0.1f));
    public static CameraShake WaveTransition => new(4, 10, 0, 4, new(0.1f), Vector3.Zero);
    public static CameraShake Laser => new(9, 20, 0, 8, new(0.1f), Vector3.Zero);
    public static CameraShake HandheldCameraSustained => new(0.8f, 0.2f, 0, ForEver, new(0.4f), new(15));
    public static CameraShake HandheldCameraSustained_Stronger => new(0.8f, 8, 0, 10, new(0.1f), new(1, 2, 2));
}
