namespace Zeltrix.CameraSystem;

/// <summary>What each choice of the anti-aliasing setting asks of a camera. The last three use multisampling instead.</summary>
public static class AntiAliasingChoices
{
    static readonly (AntiAliasing Mode, Quality Quality)[] Choices =
    [
        (AntiAliasing.None, Quality.Low),
        (AntiAliasing.FastApproximate, Quality.Low),
        (AntiAliasing.SubpixelMorphological, Quality.Low),
        (AntiAliasing.SubpixelMorphological, Quality.Medium),
        (AntiAliasing.SubpixelMorphological, Quality.High),
        (AntiAliasing.None, Quality.High),
        (AntiAliasing.None, Quality.High),
        (AntiAliasing.None, Quality.High),
    ];

    /// <summary>An index outside the choices changes nothing.</summary>
    public static void UseAntiAliasing(this Camera camera, int index)
    {
        if (index >= 0 && index < Choices.Length)
            (camera.antiAliasing, camera.antiAliasingQuality) = Choices[index];
    }
}
