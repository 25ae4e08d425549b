namespace Tolvane;

/// <summary>
/// Says in the window that the data folder cannot be used, and where it is, once the menu is up: the player plays on with saves
/// off, under the notice that progress is not being saved, or quits.
/// </summary>
public sealed class DataFolderWarning : Component
{
    bool isTold;

    protected override void OnUpdate()
    {
        // A scene load closes any message, so this waits for the menu, a frame after it has loaded.
        if (isTold || App.DataFolderProblem is not { } problem || !SceneNames.IsActive(SceneNames.Menu) || MessageManager.Instance is not { } dialog)
            return;

        isTold = true;
        dialog.ShowMessage(
            "Progress cannot be saved", $"{problem}\n{App.DataFolder}\nYou can play without saving, or quit.",
            "Play without saving", "Quit", buttonCount: 2,
            confirmOnClick: () => SaveFailureNotice.Instance?.Show(App.DataFolder), cancelOnClick: App.Quit);
    }
}
