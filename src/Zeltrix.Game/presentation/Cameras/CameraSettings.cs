namespace Zeltrix.CameraSystem;

/// <summary>What the anti-aliasing, bloom and post-processing settings ask of a stack of cameras.</summary>
public static class CameraSettings
{
    /// <summary>Turns the stored amount into the bloom's intensity, which is 1 by default.</summary>
    const float BloomScale = 33.3f;

    static readonly (AntiAliasing Mode, Quality Quality, int Samples)[] AntiAliasingChoices =
    [
        (AntiAliasing.None, Quality.Low, 1),
        (AntiAliasing.FastApproximate, Quality.Low, 1),
        (AntiAliasing.SubpixelMorphological, Quality.Low, 1),
        (AntiAliasing.SubpixelMorphological, Quality.Medium, 1),
        (AntiAliasing.SubpixelMorphological, Quality.High, 1),
        (AntiAliasing.None, Quality.High, 2),
        (AntiAliasing.None, Quality.High, 4),
        (AntiAliasing.None, Quality.High, 8),
    ];

    /// <summary>An anti-aliasing index outside the choices leaves the anti-aliasing as it was.</summary>
    public static void Apply(SettingsData settings, Camera[] cameras, Bloom bloom)
    {
        (bloom.Intensity, bloom.HighQuality) = (settings.bloomAmount * BloomScale, settings.highQualityBloom);
        cameras[^1].postProcessing = settings.postProcessing;
        if (settings.antialiasingIndex >= AntiAliasingChoices.Length)
            return;

        foreach (var camera in cameras)
            (camera.antiAliasing, camera.antiAliasingQuality, Graphics.MultisampleCount) = AntiAliasingChoices[settings.antialiasingIndex];
    }
}
