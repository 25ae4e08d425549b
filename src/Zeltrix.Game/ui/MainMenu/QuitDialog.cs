namespace Zeltrix.UI;

/// <summary>The question before the application quits.</summary>
static class QuitDialog
{
    public static void Ask(Action onConfirmed, Action onCancelled) =>
        MessageManager.Instance?.ShowMessage("Quit", "Are you sure you want to quit?", "Quit", "No", 2, onConfirmed, onCancelled);
}
