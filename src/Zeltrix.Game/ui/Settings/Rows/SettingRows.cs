/*
 * Declares the rows as shared objects, which pair a field of the saved records with the kind of
 * control that edits it. They hold no values: a lambda finds the field in the live record at each
 * use, so the rows keep working after a load replaces that record. A choice is saved as its
 * label's position, so reordering labels or inserting one changes what existing saves mean.
 */
namespace Zeltrix.UI;

/// <summary>Every row of the settings page: the field that it edits, its labels or range, and when it is offered.</summary>
public static class SettingRows
{
    /// <summary>
    /// These conditions must stay above the rows. Static fields are initialized in the order they
    /// are written, so a row placed higher would copy a null condition into IsShown.
    /// </summary>
    static readonly Func<bool> OnDesktop = () => !App.IsHandheld;
    /// <summary>
    /// A function rather than a stored result, because the active scene can differ between two
    /// openings of the page.
    /// </summary>
    static readonly Func<bool> InMenu = () => SceneNames.IsActive(SceneNames.Menu);

    /// <summary>For values that the settings file keeps but nothing acts on.</summary>
    static readonly Func<bool> Never = () => false;

    // The ninth position stands for the screen's own size.
    public static readonly Setting resolution = new ChoiceSetting(
        s => ref s.resolutionIndex, "640x480", "800x600", "1024x768", "1280x1024", "1280x720", "1366x768", "1600x900", "1920x1080", "")
    { IsShown = Never };

    /// <summary>
    /// The lambda returns the field by reference, so it serves for both reading and writing. An
    /// ordinary property cannot stand in its place.
    /// </summary>
    public static readonly Setting fullscreen = new ChoiceSetting(
        s => ref s.fullscreenIndex, "Fullscreen (Exclusive)", "Fullscreen window", "Maximized Window", "Windowed")
    { IsShown = Never };

    /// <summary>
    /// The labels are built at each use, not once, so the second one carries the refresh rate of
    /// that moment.
    /// </summary>
    public static readonly Setting framerateLimit = new ChoiceSetting(
        s => ref s.framerateLimitIndex, () => ["Unlimited", $"Screen ({Screen.RefreshRate})", "60 FPS", "30 FPS"])
    { IsShown = Never };

    /// <summary>
    /// The lambda ignores the record it is given and points into SaveManager.Session, so this value
    /// lives apart from the other settings.
    /// </summary>
    public static readonly Setting multiplayerMode = new ChoiceSetting(
        _ => ref SaveManager.Session.multiplayerMode, "Public", "Friends Only", "Private", "Private (unique)", "Invisible")
    { IsShown = Never };

    /// <summary>
    /// Eight labels give positions 0 to 7. A stored 9 is shown as position 7, "MSAA 8x", and a step
    /// left from there saves 6.
    /// </summary>
    public static readonly Setting antialiasingMode = new ChoiceSetting(
        s => ref s.antialiasingIndex, "Off", "FXAA", "SMAA (Low)", "SMAA (Medium)", "SMAA (High)", "MSAA 2x", "MSAA 4x", "MSAA 8x")
    { IsShown = OnDesktop };

    public static readonly Setting colorblindMode = new ChoiceSetting(
        s => ref s.colorblindMode,
        "Off", "Protanopia", "Protanomaly", "Deuteranopia", "Deuteranomaly", "Tritanopia", "Tritanomaly", "Achromatopsia", "Achromatomaly")
    { IsShown = OnDesktop };

    /// <summary>
    /// The filter makes this row pick a file. The path rows below without one pick a folder.
    /// </summary>
    public static readonly Setting changeSteamProfilePicture = new PathSetting(
        s => ref s.customProfilePicturePath, "Select a new profile picture", new FileFilter("Images", "jpg", "jpeg", "png"))
    { IsShown = OnDesktop, LogPrefix = "Selected new profile picture path: " };

    /// <summary>
    /// The blank labels of vsyncMode still count: four of them limit its index to 0 to 3. Rows that
    /// set no IsShown, such as resolutionScale, dynamicResolution and backgroundOpacity, keep the
    /// default of Setting and are offered on handhelds too.
    /// </summary>
    public static readonly Setting
        vsyncMode = new ChoiceSetting(s => ref s.vsyncIndex, "", "", "", "") { IsShown = Never },
        resolutionScale = new SliderSetting(s => ref s.resolutionScale, 0.5f, 2),
        dynamicResolution = new SwitchSetting(s => ref s.dynamicResolution),
        brightness = new SliderSetting(s => ref s.brightness, -1, 1) { Offset = 100, IsShown = OnDesktop },
        contrast = new SliderSetting(s => ref s.contrast, -50, 50, step: 5) { Multiplier = 1, Offset = 50, IsShown = OnDesktop },
        overallQuality = new ChoiceSetting(s => ref s.QualityIndex, "Low", "Medium", "High") { IsShown = OnDesktop },
        postProcessing = new SwitchSetting(s => ref s.postProcessing) { IsShown = OnDesktop },
        bloomAmount = new SliderSetting(s => ref s.bloomAmount, 0.01f, 0.05f, step: 0.01f) { ShowsNumber = false, IsShown = OnDesktop },
        highQualityBloom = new SwitchSetting(s => ref s.highQualityBloom) { IsShown = OnDesktop },
        extraVisuals = new SwitchSetting(s => ref s.extraVisuals) { IsShown = OnDesktop },
        vhsEffectsAlwaysOn = new ChoiceSetting(s => ref s.vhsEffects, "Always Off", "Default", "Always On") { IsShown = OnDesktop },
        sunShafts = new SwitchSetting(s => ref s.sunShafts) { IsShown = Never },
        distortionEffects = new SwitchSetting(s => ref s.distortionEffects) { IsShown = OnDesktop },
        backgroundMode = new ChoiceSetting(s => ref s.backgroundMode, "None", "Built-in", "Custom", "Mixed") { IsShown = OnDesktop },
        backgroundPath = new PathSetting(s => ref s.customBackgroundPath, "Select a backgrounds folder") { IsShown = OnDesktop },
        backgroundOpacity = new SliderSetting(s => ref s.backgroundOpacity, 0, 1);

    /// <summary>
    /// Choices stop at their ends and do not wrap: with soundtrackPlaylist on "Mixed", position 2,
    /// the right arrow leaves it at 2.
    /// </summary>
    public static readonly Setting
        masterVolume = new SliderSetting(s => ref s.MasterVolume, 0, 1),
        soundtrackVolume = new SliderSetting(s => ref s.SoundtrackVolume, 0, 1),
        soundtrackPlaylist = new ChoiceSetting(s => ref s.SoundtrackPlaylistMode, "Built In", "User", "Mixed") { IsShown = OnDesktop },
        soundtrackOrder = new ChoiceSetting(s => ref s.SoundtrackOrderMode, "Sequential", "Random"),
        soundtrackPath = new PathSetting(s => ref s.soundtrackPath, "Select music folder") { IsShown = OnDesktop },
        soundtrackPitchBending = new ChoiceSetting(s => ref s.soundtrackPitchBending, "Never", "Default", "Always"),
        effectsVolume = new SliderSetting(s => ref s.EffectsVolume, 0, 1);

    /// <summary>
    /// The region names are fetched through SettingsMenuUI.Instance when the row is used, so that
    /// page must exist by then, though not yet when these fields are initialized. changeUsername
    /// edits no field: its press opens another page without going through edit.
    /// </summary>
    public static readonly Setting
        vibration = new SwitchSetting(s => ref s.vibration),
        cameraShake = new SwitchSetting(s => ref s.cameraShake),
        autofire = new SwitchSetting(s => ref s.autofire),
        autoSelectRegion = new SwitchSetting(s => ref s.autoSelectRegion),
        serverRegion = new ChoiceSetting(s => ref s.fixedRegionId, () => SettingsMenuUI.Instance!.RegionData.RegionNames),
        changeUsername = new ActionSetting(() => UsernameSetterUI.Instance?.Show()) { IsShown = InMenu };

    /// <summary>
    /// Switches do not toggle: the left arrow saves off and the right one on, whatever the present
    /// value. HasMouse is asked anew at each opening, so the mouse row can come and go between
    /// openings. The field behind touchControls also decides whether HelpSlide names controls or
    /// leaves them out.
    /// </summary>
    public static readonly Setting
        mouseControls = new SwitchSetting(s => ref s.controlWithMouse) { IsShown = () => Input.HasMouse },
        touchControls = new SwitchSetting(s => ref s.controlWithTouch),
        relativeTouchMovement = new SwitchSetting(s => ref s.useRelativeTouchPostion),
        gyroControls = new SwitchSetting(s => ref s.controlWithGyro);
}
