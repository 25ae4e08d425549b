/*
 * Lays out the settings page as data: categories hold sections, and sections hold rows that pair a
 * setting with its title and hint. The settings themselves, such as brightness, are members of
 * SettingRows, brought in by the static using; only their grouping and wording are decided here.
 * Rows and sections stand in the order given. The hints quote the labels of options, such as Mixed
 * or Always On, as plain text, so renaming an option means searching these strings as well.
 */
using static Zeltrix.UI.SettingRows;

namespace Zeltrix.Content;

/// <summary>The rows of the settings page's four categories, with their titles and hints.</summary>
static class SettingsCatalogue
{
    /// <summary>
    /// Position is the category's index: 0 is Picture and 3 is Controls. Each read builds the
    /// arrays and sections anew, and because records compare arrays by reference, sections from two
    /// reads are never equal. Keep one result if sections must be compared.
    /// </summary>
    public static Section[][] Categories => [Picture, Sound, Gameplay, Controls];

    /// <summary>
    /// IsForDesktop is false unless a section sets it, as Picture and Effects do here. Named
    /// arguments let the flag stand before the long list, although the record declares it last.
    /// Some rows lean on others further down: by the hints, brightness and contrast work only while
    /// Post-processing, two sections below, is on.
    /// </summary>
    static Section[] Picture =>
    [
        new("Picture", IsForDesktop: true, Entries:
        [
            (brightness, "Brightness", "Makes the whole scene lighter or darker."),
            (contrast, "Contrast", "Sets the lights further from the darks, or closer to them."),
            (colorblindMode, "Colour blindness", "Shifts the scene's colours so that they are easier to tell apart."),
        ]),
        new("Performance",
        [
            (overallQuality, "Quality", "Low leaves out smooth hull edges and retro effects. High adds a finer glow."),
            (resolutionScale, "Render scale", "Below 100 % the game runs faster; above it, it looks sharper. Text stays sharp."),
            (dynamicResolution, "Dynamic resolution", "Lowers the resolution for a moment whenever the game falls behind."),
            (antialiasingMode, "Anti-aliasing", "Smooths jagged edges. FXAA costs the least and MSAA the most."),
            (resolution, "Resolution", ""),
            (fullscreen, "Fullscreen", ""),
            (vsyncMode, "Vertical sync", ""),
            (framerateLimit, "Frame-rate limit", ""),
        ]),
        new("Effects", IsForDesktop: true, Entries:
        [
            (postProcessing, "Post-processing", "Bloom, brightness, contrast and the retro effects all need this."),
            (bloomAmount, "Bloom", "How strongly the neon glows."),
            (highQualityBloom, "High-quality bloom", "A smoother glow, for a little more work."),
            (extraVisuals, "Extra visuals", "Galaxies, more stars, block trails and shock waves."),
            (distortionEffects, "Distortion", "Charge shots and shields bend the light around them."),
            (vhsEffectsAlwaysOn, "Retro effects", "Always On plays the game off a worn tape. It needs Medium quality or better."),
            (sunShafts, "Sun shafts", ""),
        ]),
        new("Background",
        [
            (backgroundMode, "Pictures", "What lies behind the field: nothing, our skies, your own pictures, or both."),
            (backgroundPath, "Picture folder", "A folder of JPEG, PNG or BMP files, for Custom and Mixed."),
            (backgroundOpacity, "Background opacity", "How brightly the picture behind the field shows."),
        ]),
    ];

    /// <summary>
    /// The folder row matters only for the playlists that its hint names, User and Mixed, so it
    /// follows the playlist row. The picture folder in the Background section is paired with its
    /// mode in the same way.
    /// </summary>
    static Section[] Sound =>
    [
        new("Volume",
        [
            (masterVolume, "Master volume", "The loudness of everything."),
            (soundtrackVolume, "Music volume", "The loudness of the music."),
            (effectsVolume, "Effects volume", "The loudness of shots, explosions and menus."),
        ]),
        new("Soundtrack",
        [
            (soundtrackPlaylist, "Playlist", "What plays during a game: our music, your own, or both."),
            (soundtrackPath, "Music folder", "A folder of MP3, Ogg or WAV files, for User and Mixed."),
            (soundtrackOrder, "Order", "Plays the tracks one after another, or shuffled."),
            (soundtrackPitchBending, "Pitch bending", "Default bends the music in slow motion. Always makes it follow the game's speed."),
        ]),
    ];

    /// <summary>
    /// The exception in the autofire hint concerns modes that set allowOverheat, as Survival does
    /// in RulesCatalogue. In the Online section, the region row counts only while the automatic one
    /// above it is off.
    /// </summary>
    static Section[] Gameplay =>
    [
        new("Game",
        [
            (vibration, "Vibration", "Feel shots and hits in your gamepad or phone."),
            (cameraShake, "Camera shake", "Explosions shake the view."),
            (autofire, "Autofire", "The ship fires by itself at whatever is ahead, unless its gun can overheat."),
        ]),
        new("Online",
        [
            (autoSelectRegion, "Automatic region", "Plays online in whichever region answers fastest."),
            (serverRegion, "Region", "Where to play online while the automatic region is off."),
            (multiplayerMode, "Multiplayer mode", ""),
            (changeUsername, "Change name", "The name that other players and the leaderboards see."),
            (changeSteamProfilePicture, "Profile picture", "A JPEG or PNG file to show beside your name."),
        ]),
    ];

    /// <summary>
    /// Touch controls come before tilt steering, which needs them on according to its hint. The
    /// hint of Follow my finger explains both positions of the switch, since off selects another
    /// way to steer and not none.
    /// </summary>
    static Section[] Controls =>
    [
        new("Steering",
        [
            (mouseControls, "Mouse controls", "Steer with the mouse. Left fires, right throws a grenade, and the middle button charges."),
            (touchControls, "Touch controls", "Shows buttons on the screen. Touch then steers in place of keys and sticks."),
            (relativeTouchMovement, "Follow my finger", "On, the ship flies to your finger. Off, a stick appears under your left thumb."),
            (gyroControls, "Tilt steering", "Steer by tilting your device. It needs touch controls and a tilt sensor."),
        ]),
    ];

    /// <summary>Rows under one heading.</summary>
    public sealed record Section(string Title, (Setting Setting, string Title, string Hint)[] Entries, bool IsForDesktop = false);
}
