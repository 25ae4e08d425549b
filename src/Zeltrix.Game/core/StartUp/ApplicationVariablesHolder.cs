namespace Zeltrix.Utils;

/// <summary>Holds the application variables for the whole run, and applies their log switch.</summary>
public sealed class ApplicationVariablesHolder : Component
{
    public static ApplicationVariablesHolder? Instance { get => field.OrNull(); private set; }

    public required ApplicationVariables AppVariables { get; init; }

    protected override void OnCreated()
    {
        Instance = this;
        Log.Enabled = AppVariables.AllowLogs;
    }
}
