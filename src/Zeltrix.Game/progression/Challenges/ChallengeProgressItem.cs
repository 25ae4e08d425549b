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

    /// <param name="entry">The live entry: the challenge may be completed while the toast waits.</param>
    public void Initialize(Challenge challenge, ChallengeProgress entry)
    {
        face.Initialize(challenge, entry.progress);
        Animate(() => entry.progress >= challenge.MaxProgress);
    }

    public void TestAnimate() => Animate(static () => false);

    void Animate(Func<bool> isComplete)
    {
        container.StopTweens();
        container.AnchoredPosition = container.AnchoredPosition with { X = closeXPos };
        container.TweenAnchoredX(openXPos, openDuration).Eased(openEaseMode).After(openDelay)
            .OnStart(() => Announce(isComplete()))
            .OnComplete(() => Close(isComplete() ? completeDelay : closeDelay));
    }

    void Announce(bool isComplete)
    {
        face.ShowCompleted(isComplete);
        if (isComplete)
            ChallengeProgressUI.Instance?.PlayCompletedSound();
        else
            ChallengeProgressUI.Instance?.stepSound.Play();
    }

    void Close(float delay) =>
        container.TweenAnchoredX(closeXPos, closeDuration).Eased(closeEaseMode).After(delay).OnComplete(() => Object.Active = false);
}
