namespace Zeltrix.BossSystem;

/// <summary>The boss's short, mocking appearance as the first wave begins.</summary>
public sealed class BossFaceDemo : Component
{
    public required Animator anim;
    public required AudioSource laughSound;
    public required Vector2 laughPitchRange;
    public float verticalOffset = 15;
    public Vector3 scaleUp = Vector3.One;
    public float scaleUpTime = 1;
    public Ease scaleUpEase = Ease.InExpo;
    public float scaleDownDelay = 3;
    public float scaleDownTime = 2;
    public Ease scaleDownEase = Ease.OutExpo;

    // Made with the copy, which waits behind the loading screen for the first wave: made as it comes on, they would be garbage.
    readonly Action<bool> pausing;
    Tween? growing, shrinking;

    public BossFaceDemo() => pausing = OnPauseStateChanged;

    /// <summary>Makes the tweens that the cameo comes and goes with, and room for the signal that it listens to.</summary>
    public void MakeAhead()
    {
        MakeRoomToListen(1);
        growing = Object.TweenScale(scaleUp, scaleUpTime).Eased(scaleUpEase).InGameTime().OnComplete(Leave).Kept();
        shrinking = Object.TweenScale(Vector3.Zero, scaleDownTime).After(scaleDownDelay).Eased(scaleDownEase).InGameTime()
            .OnComplete(Object.Destroy).Kept();
    }

    protected override void OnCreated()
    {
        Listen(PauseUI.OnPauseStateChanged, pausing);
        (Object.Position, Object.LocalScale) = (Vector3.UnitY * verticalOffset, Vector3.Zero);
        if (growing is null)
            MakeAhead();
        growing!.Restart();
    }

    protected override void OnFirstFrame()
    {
        anim.SetSwitch(BossFace.Attacking, true);
        laughSound.PlayAtRandomPitch(laughPitchRange);
    }

    void Leave() => shrinking!.Restart();

    void OnPauseStateChanged(bool _)
    {
        anim.Speed = Match.IsPausedAlone ? 0 : 1;
        laughSound.SetPaused(Match.IsPausedAlone);
    }
}
