/*
 * Ties each cheat word to its action, and the cheat warning to a dialog whose Yes turns cheats on.
 * OnCreated calls AnswerCheats to set this up, and OnDestroyed turns cheats off again, so a Yes
 * lasts no longer than the scene.
 */
namespace Zeltrix;

// The scene's own cheat words, and the question asked before the first.
public sealed partial class GameController
{
    const int NoFrameLimit = -1;

    bool showGeneralUI;

    static void AskToEnableCheats() => MessageManager.Instance?.ShowMessage(
        "Enable cheats",
        "Would you like to enable cheats? All achievements/leaderboards/challenges will be disabled for the current game.",
        "Yes", "No", buttonCount: 2, confirmOnClick: () => CheatsController.CheatsActive = true);

    static void Pace(bool vSync, int frameRate) => (Screen.VSync, Screen.TargetFrameRate) = (vSync, frameRate);

    static void ShowTestMessage() =>
        MessageManager.Instance?.ShowMessage("Test message!", "This is a test message.", "Ok", "Cancel", buttonCount: 2);

    void AnswerCheats()
    {
        Listen(CheatsController.OnCheatWarning, AskToEnableCheats);
        // Half the refresh rate as a whole number, so a 144 Hz screen is paced at 72.
        this.AnswerCheat("vsync2", () => Pace(vSync: true, Maths.RoundToInt(Screen.RefreshRate / 2f)));
        this.AnswerCheat("vsync1", () => Pace(vSync: true, Screen.RefreshRate));
        this.AnswerCheat("vsync0", () => Pace(vSync: false, NoFrameLimit));
        this.AnswerCheat("showMessage", ShowTestMessage);
        this.AnswerCheat("toggleallui", ToggleAllUI);
        this.AnswerCheat("fps", () => FPSCounter.Instance?.ToggleFramerateText());
    }

    void ToggleAllUI()
    {
        // Raised before the flip, because the flag holds the state to apply next. It starts false,
        // so the first use hides the general UI and the second shows it.
        OnUIToggled.Raise(showGeneralUI);
        showGeneralUI = !showGeneralUI;
    }
}
