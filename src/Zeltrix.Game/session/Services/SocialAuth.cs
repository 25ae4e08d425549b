namespace Zeltrix;

/// <summary>Signs the player in to the games service, behind the busy overlay.</summary>
public sealed class SocialAuth : Component
{
    public static SocialAuth? Instance { get => field.OrNull(); private set; }

    /// <summary>Why the last sign-in failed.</summary>
    public string Error { get; private set; } = "";

    public void LoginSocial(Action<bool>? onResult = null)
    {
        var overlay = BlurredLoadingUI.Instance;
        overlay?.Show($"Signing in to {GamesService.Name}...");
        if (GamesService.IsAuthenticated)
        {
            onResult?.Invoke(true);
            overlay?.Hide();
            return;
        }

        GamesService.Authenticate(signedIn =>
        {
            overlay?.Hide();
            if (!signedIn)
            {
                Error = $"Failed to retrieve {GamesService.Name} authorization code";
                Log.Info("Login Unsuccessful");
            }
            onResult?.Invoke(signedIn);
        });
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        // Naming the achievements here also spares the first report doing so in the middle of play.
        GamesService.Activate(Achievements.Count, Leaderboards.Count, Achievements.Totals);
        LoginSocial();
    }
}
