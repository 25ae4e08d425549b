namespace Zeltrix.ChallengeSystem;

/// <summary>A pooled toast that slides in when a challenge advances, and stays longer when it is complete.</summary>
public sealed class ChallengeProgressItem : Component
{
    public required ChallengeItem face;
    public required UIRect container;
    public required float closeXPos;
    public float openXPos;
    public float closeDuration = 0.3f;
    public float openDuration = 0.3f;
    public Ease openEaseMode = Ease.OutCubic;
    public Ease closeEaseMode = Ease.InCubic;
    public float openDelay = 1;
    public float closeDelay = 5;
    public float completeDelay = 10;

    // Made with the toast and played again, since toasts come all through play and a new tween would be garbage.
    Tween opening = null!, closing = null!;

    // The live entry: the challenge may be completed while the toast waits. None for a test toast.
    (Challenge Challenge, ChallengeProgress Entry)? shown;

    bool IsComplete => shown is { } live && live.Entry.progress >= live.Challenge.MaxProgress;

    /// <param name="entry">The live entry: the challenge may be completed while the toast waits.</param>
    public void Initialize(Challenge challenge, ChallengeProgress entry)
    {
        face.Initialize(challenge, entry.progress);
        shown = (challenge, entry);
        Animate();
    }

    public void TestAnimate()
    {
        shown = null;
        Animate();
    }

    void Animate()
    {
        container.StopTweens();
        container.AnchoredPosition = container.AnchoredPosition with { X = closeXPos };
        opening.After(openDelay).Restart();
    }

    protected override void OnBuilt()
    {
        opening = container.TweenAnchoredX(openXPos, openDuration).Eased(openEaseMode)
            .OnStart(() => Announce(IsComplete))
            .OnComplete(() => Close(IsComplete ? completeDelay : closeDelay))
            .Kept();
        closing = container.TweenAnchoredX(closeXPos, closeDuration).Eased(closeEaseMode).OnComplete(() => Object.Active = false).Kept();
    }

    void Announce(bool isComplete)
    {
        face.ShowCompleted(isComplete);
        if (isComplete)
            ChallengeProgressUI.Instance?.PlayCompletedSound();
    }

    void Close(float delay) => closing.After(delay).Restart();
}
