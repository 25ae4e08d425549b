/*
 * Opens, closes and reads the cheat console. OnUpdate handles the keyboard and pad shortcuts,
 * while the buttons and the field's submit event lead to the same ToggleCheatMenu and CheckCheat.
 * CheckCheat takes the typed line to Execute, and SetOpen keeps IsOpen and the canvas in step.
 */
namespace RuntimeCheats;

// The line that words are typed into, and the keys that work it.
public sealed partial class CheatsController
{
    public required Canvas canvas;
    public required TextField inputField;
    public required Button cheatButton;
    public required Button executeButton;

    static bool MayOpen => App.IsDevelopment || CheatsActive;

    static bool ShouldersHeld => Input.Held(PadButton.LeftShoulder) && Input.Held(PadButton.RightShoulder);

    protected override void OnFirstFrame()
    {
        // The flag is static, so it would otherwise carry over from an earlier controller.
        CheatsActive = false;
        SetOpen(false);
        Listen(cheatButton.OnClick, ToggleCheatMenu);
        Listen(executeButton.OnClick, CheckCheat);
        Listen(inputField.OnSubmitted, _ => CheckCheat());
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.Backquote) || (ShouldersHeld && Input.Pressed(PadButton.West)))
            ToggleCheatMenu();
        if (Input.Pressed(Key.Digit7) || (ShouldersHeld && Input.Pressed(PadButton.North)))
            ExecuteLastCheat();
        if (!IsOpen)
            return;

        var isEscape = Input.Pressed(Key.Escape);
        // Taken only while the console is open, so a closed one leaves the press to others. A back
        // press other than Escape runs the line.
        if (!BackKey.TakePress())
            return;
        if (isEscape)
            SetOpen(false);
        else
            CheckCheat();
    }

    static void ExecuteLastCheat()
    {
        if (MayOpen)
            OnCheatExecuted.Raise(lastCheat);
    }

    // A console left open when the game that allowed it ends can still be closed.
    void ToggleCheatMenu()
    {
        if (MayOpen || IsOpen)
            SetOpen(!IsOpen);
        else
            OnCheatWarning.Raise();
    }

    void CheckCheat()
    {
        if (!IsOpen || inputField.Text is not { Length: > 0 } line)
            return;
        // Closing empties the field, which is why the text is held in line first.
        SetOpen(false);
        Execute(line);
    }

    void SetOpen(bool isOpen)
    {
        IsOpen = canvas.Enabled = isOpen;
        inputField.Text = "";
        if (isOpen)
            inputField.Select();
    }
}
