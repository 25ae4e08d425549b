/*
 * Pushes the live settings into the screen, graphics and mixers. The page runs it after loads,
 * saves and edits, so it has to bear being repeated.
 */
namespace Zeltrix.UI;

// The settings that hold in every scene.
public sealed partial class SettingsMenuUI
{
    const int RenderScaleSteps = 10;

    public required MixerGroup soundtrackMixer;
    public required MixerGroup effectsMixer;

    public void UpdateSettings()
    {
        var settings = SaveManager.Settings;
        settings.sunShafts = false;
        (Screen.VSync, Screen.TargetFrameRate) = (true, Screen.RefreshRate);

        // Caps only the upper end, so an index above High becomes High.
        Graphics.Quality = (Quality)Math.Min(settings.QualityIndex, (int)Quality.High);
        // Snaps to tenths: 0.77 becomes 7.7, rounds to 8 and gives 0.8.
        Graphics.RenderScale = MathF.Round(settings.resolutionScale * RenderScaleSteps) / RenderScaleSteps;
        Graphics.ColorFilter = (ColorFilter)Math.Min(settings.colorblindMode, (int)ColorFilter.Achromatomaly);

        Mixer.MasterVolume = settings.MasterVolume;
        soundtrackMixer.Volume = Decibels.FromGain(settings.SoundtrackVolume);
        effectsMixer.Volume = Decibels.FromGain(settings.EffectsVolume);
    }
}
