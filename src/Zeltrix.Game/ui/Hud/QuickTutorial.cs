namespace Zeltrix.UI;

/// <summary>The hints of a profile's first wave, which name the player's own keys.</summary>
public sealed class QuickTutorial : Component
{
    public required SceneObject panel;
    public required CanvasGroup panelGroup;
    public required Hint[] hints;
    public float fadeTime = 0.3f;
    public float duration = 10;

    protected override void OnCreated()
    {
        panel.Active = false;
        foreach (var hint in hints)
            hint.Group.Alpha = 0;
        Listen(WaveManager.OnWaveStarted, WaveStarted);
        Listen(Input.OnLastUsedChanged, _ => NameKeys());
    }

    void WaveStarted(int wave)
    {
        if (wave != 1 || !SaveManager.Player.askShowTutorial)
            return;

        // A solo game is played in the offline room, which counts as connected, so the hints are spent without being shown.
        SaveManager.Player.askShowTutorial = false;
        SaveManager.SavePlayerData();
        if (!Match.IsSolo || Network.IsConnected)
            return;

        panel.Active = true;
        NameKeys();
        foreach (var hint in hints)
            FadeIn(hint);

        // The panel goes with its last hint, and gives its room back to the notices.
        var lastFadeOut = hints[^1].StartDelay + fadeTime + duration;
        panelGroup.TweenAlpha(0, fadeTime).After(lastFadeOut).OnComplete(() => panel.Active = false);
    }

    void NameKeys()
    {
        if (!panel.Active)
            return;

        foreach (var hint in hints)
        {
            hint.Key.Text = hint.Action is null || SaveManager.Settings.controlWithTouch ? "" : GameActions.Shared.Hint(hint.Action);
            hint.Key.Object.Parent?.Active = hint.Key.Text.Length > 0;
        }
    }

    void FadeIn(Hint hint) => hint.Group.TweenAlpha(1, fadeTime).After(hint.StartDelay).OnComplete(() => FadeOut(hint));

    void FadeOut(Hint hint) => hint.Group.TweenAlpha(0, fadeTime).After(duration);

    /// <summary>One hint, with the label in its key cap. Advice that needs no key has no action.</summary>
    public sealed record Hint(CanvasGroup Group, float StartDelay, InputAction? Action, Label Key);
}
