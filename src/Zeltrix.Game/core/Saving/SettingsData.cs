/*
 * Holds the options as plain fields, with two sets of defaults and one range check. Field
 * initialisers stand in for keys that a file lacks, while Factory overrides some of them for a
 * first start or a reset. ClampAcceptableSettings runs on a record read from the file and again
 * before each write, so an edited file cannot push the clamped options out of range.
 */
namespace Tolvane;

/// <summary>Every option of the settings page. The fields' names and order are those of its file; their values fill missing keys.</summary>
public sealed class SettingsData
{
    public bool configuredSettings;
    /// <summary>
    /// Factory picks 8, the top of the allowed 0 to 8; a file without the key gives 0.
    /// </summary>
    public int resolutionIndex;
    public int fullscreenIndex;
    public float resolutionScale = 1;
    public int vsyncIndex;
    public int framerateLimitIndex;
    public bool dynamicResolution = true;
    public float brightness;
    public float contrast;
    /// <summary>
    /// Factory leaves this alone, so 1 holds for a first start and for a missing key alike.
    /// </summary>
    public int QualityIndex = 1;
    public int antialiasingIndex;
    public bool postProcessing = true;
    public float bloomAmount = 0.03f;
    public bool highQualityBloom;
    public bool extraVisuals = true;
    public int colorblindMode;
    public int vhsEffects = 1;
    public bool sunShafts;
    public bool distortionEffects;
    public int backgroundMode = 1;
    public string customBackgroundPath = "";
    public float backgroundOpacity = 0.5f;
    public float MasterVolume = 1;
    public float SoundtrackVolume = 1;
    public int SoundtrackPlaylistMode;
    public int SoundtrackOrderMode;
    public string soundtrackPath = "";
    public int soundtrackPitchBending = 1;
    /// <summary>
    /// A file without this key gives 1, a first start 0.6.
    /// </summary>
    public float EffectsVolume = 1;
    public bool vibration = true;
    public bool cameraShake = true;
    public bool autofire = true;
    public bool autoSelectRegion = true;
    public int fixedRegionId = 1;
    public string customProfilePicturePath = "";
    public bool controlWithMouse;
    public bool controlWithTouch;
    public bool useRelativeTouchPostion;
    public bool controlWithGyro;
    public string rebinds = "";

    /// <summary>The settings of a first start, and of a reset to defaults.</summary>
    public static SettingsData Factory() => new()
    {
        resolutionIndex = 8,
        vsyncIndex = Screen.VSync ? 1 : 0,
        extraVisuals = false,
        vhsEffects = 0,
        SoundtrackOrderMode = 1,
        EffectsVolume = 0.6f,
        vibration = false,
        cameraShake = false,
        // Touch steering switches keyboard and gamepad steering off, which would strand a desktop player.
        controlWithTouch = App.IsHandheld,
        useRelativeTouchPostion = true,
    };

    /// <summary>
    /// Changes this object and returns it for chaining; saving relies on that to correct the live
    /// record too. A value past a limit takes that limit: a resolutionScale of 3 becomes 2, and 0.1
    /// becomes 0.5. Options not named here pass through unchanged.
    /// </summary>
    public SettingsData ClampAcceptableSettings()
    {
        resolutionIndex = Math.Clamp(resolutionIndex, 0, 8);
        fullscreenIndex = Math.Clamp(fullscreenIndex, 0, 4);
        resolutionScale = Math.Clamp(resolutionScale, 0.5f, 2);
        // Factory sets only 0 or 1 here, but a file may hold up to 3.
        vsyncIndex = Math.Clamp(vsyncIndex, 0, 3);
        framerateLimitIndex = Math.Clamp(framerateLimitIndex, 0, 3);
        brightness = Math.Clamp(brightness, -3, 3);
        contrast = Math.Clamp(contrast, -50, 50);
        QualityIndex = Math.Clamp(QualityIndex, 0, 3);
        antialiasingIndex = Math.Clamp(antialiasingIndex, 0, 10);
        bloomAmount = Math.Clamp(bloomAmount, 0, 0.2f);
        colorblindMode = Math.Clamp(colorblindMode, 0, 9);
        vhsEffects = Math.Clamp(vhsEffects, 0, 3);
        backgroundMode = Math.Clamp(backgroundMode, 0, 4);
        backgroundOpacity = Math.Clamp(backgroundOpacity, 0, 1);
        MasterVolume = Math.Clamp(MasterVolume, 0, 1);
        SoundtrackVolume = Math.Clamp(SoundtrackVolume, 0, 1);
        EffectsVolume = Math.Clamp(EffectsVolume, 0, 1);
        return this;
    }
}
