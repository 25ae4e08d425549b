namespace RuntimeCheats;

/// <summary>Shows and logs each word that the cheat console broadcasts.</summary>
public sealed class RuntimeCheatsDemo : Component
{
    public required Label cheatLabel;

    protected override void OnFirstFrame()
    {
        cheatLabel.Text = "";
        Listen(CheatsController.OnCheatExecuted, word =>
        {
            cheatLabel.Text = word;
            Log.Info(word);
        });
    }
}
