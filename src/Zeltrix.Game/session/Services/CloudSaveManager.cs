/*
 * Passes each request straight to CloudSave under one fixed key, and sends whatever comes back
 * only to the log.
 */
namespace Zeltrix.Networking;

/// <summary>A harness for trying the cloud save by hand.</summary>
public sealed class CloudSaveManager : Component
{
    const string TrialKey = "key";
    const string TrialValue = "someValue";

    public static CloudSaveManager? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// The sign-in runs before this returns, so the task is already complete when the caller gets
    /// it. A refused code shows only in the log, not in the task.
    /// </summary>
    public Task SignInWithGooglePlayGamesAsync(string authCode)
    {
        if (CloudSave.SignIn(authCode))
            Log.Info("SignIn is successful.");
        else
            Log.Error("The cloud save refused the authorization code.");
        return Task.CompletedTask;
    }

    public Task Login() => Task.CompletedTask;

    public void SaveSomeData() => CloudSave.Save(TrialKey, TrialValue);

    public void LoadSomeData() => Log.Info("Done: " + CloudSave.Load(TrialKey));

    public void DeleteSomeData() => CloudSave.Delete(TrialKey);

    public void RetrieveKeys()
    {
        foreach (var key in CloudSave.Keys)
            Log.Info(key);
    }

    protected override void OnCreated() => Instance = this;
}
