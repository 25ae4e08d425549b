/*
 * A press on the row goes to the picker, and a picked path goes to Store. If the picker is
 * unavailable, OfferTyping swaps the row's status text for its text field, and Submit checks what
 * is typed there. Both routes save through edit, so a typed path counts as a player's change just
 * as a picked one does.
 */
namespace Zeltrix.UI;

/// <summary>
/// A folder, or with a filter a file, chosen in the system's picker. Where no picker can be shown, the path is typed into the row.
/// </summary>
public sealed class PathSetting(SettingField<string> stored, string pickerTitle, FileFilter? filter = null) : Setting
{
    public string LogPrefix { get; init; } = "Selected new path: ";

    string Kind => filter is null ? "folder" : "file";

    public override void Connect(CustomRuleItem row, Action<Action> edit)
    {
        row.SelectButton.OnClick.Add(() => Pick(path => Store(edit, path), reason => OfferTyping(row, reason)));
        if (row.pathField is { } field)
            field.OnSubmitted.Add(typed => Submit(row, field, edit, typed.Trim()));
    }

    public override void Refresh(CustomRuleItem row) => row.SetStatus(stored(SaveManager.Settings));

    void Pick(Action<string> picked, Action<string> unavailable)
    {
        if (filter is { } kinds)
            App.PickFile(pickerTitle, App.DataFolder, kinds, picked, unavailable);
        else
            App.PickFolder(pickerTitle, App.DataFolder, picked, unavailable);
    }

    void Store(Action<Action> edit, string path) => edit(() =>
    {
        Log.Info(LogPrefix + path);
        stored(SaveManager.Settings) = path;
    });

    void OfferTyping(CustomRuleItem row, string reason)
    {
        Log.Warning($"No {Kind} picker: {reason}");
        // A row without a text field has no fallback: the warning is logged and the setting stays
        // as it was.
        if (row.pathField is not { } field)
            return;

        Tell("No picker here", $"No {Kind} picker can be shown on this system. Type the {Kind}'s full path into the row, then press Enter.", () =>
        {
            (field.Object.Active, row.statusText.Object.Active) = (true, false);
            field.Text = stored(SaveManager.Settings);
            field.Select();
        });
    }

    /// <summary>Takes a typed path that leads to a fitting folder or file; an empty one clears the choice.</summary>
    void Submit(CustomRuleItem row, TextField field, Action<Action> edit, string path)
    {
        // Input of spaces alone has been trimmed to empty, so it skips the check and clears the
        // choice. A path that does not fit leaves the stored value alone and the field open.
        if (path.Length > 0 && !Fits(path))
        {
            Tell("Not found", $"There is no {Kind} that fits at \"{path}\".", field.Select);
            return;
        }

        (field.Object.Active, row.statusText.Object.Active) = (false, true);
        // A relative path is made absolute, so that its meaning does not shift with the working
        // directory.
        Store(edit, path.Length > 0 ? Path.GetFullPath(path) : "");
        row.SelectButton.Select();
    }

    /// <summary>
    /// The filter lists extensions without a dot and case is ignored, so "me.PNG" yields "PNG" and
    /// matches "png".
    /// </summary>
    bool Fits(string path) => filter is { } kinds
        ? File.Exists(path) && kinds.Extensions.Contains(Path.GetExtension(path).TrimStart('.'), StringComparer.OrdinalIgnoreCase)
        : Directory.Exists(path);

    static void Tell(string title, string text, Action then)
    {
        if (MessageManager.Instance is { } dialog)
            dialog.ShowMessage(title, text, "Ok", confirmOnClick: then);
        else
            then();
    }
}
