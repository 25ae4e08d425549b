/*
 * Toggles a canvas with F2, or closes it with the back key, and hands each submitted line to
 * DebugConsole, whose answer replaces the one before.
 */
namespace RuntimeCheats;

/// <summary>The debug console of development builds: F2 opens a line that runs registered commands.</summary>
public sealed class DebugConsoleUI : Component
{
    public required Canvas canvas;
    public required TextField inputField;
    public required Label answerText;

    protected override void OnCreated()
    {
        canvas.Enabled = false;
        Listen(inputField.OnSubmitted, Run);
    }

    protected override void OnUpdate()
    {
        // TakePress is reached only while the canvas is open, so a closed console leaves the back
        // key to others.
        if (!Input.Pressed(Key.F2) && !(canvas.Enabled && BackKey.TakePress()))
            return;
        canvas.Enabled = !canvas.Enabled;
        if (canvas.Enabled)
            Run("");
    }

    void Run(string line)
    {
        answerText.Text = DebugConsole.Run(line);
        inputField.Text = "";
        inputField.Select();
    }
}
