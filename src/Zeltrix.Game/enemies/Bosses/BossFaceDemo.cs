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

    protected override void OnCreated()
    {
        Listen(PauseUI.OnPauseStateChanged, OnPauseStateChanged);
        (Object.Position, Object.LocalScale) = (Vector3.UnitY * verticalOffset, Vector3.Zero);
        Object.TweenScale(scaleUp, scaleUpTime).Eased(scaleUpEase).InGameTime().OnComplete(Leave);
    }

    protected override void OnFirstFrame()
    {
        anim.SetSwitch(BossFace.Attacking, true);
        laughSound.PlayAtRandomPitch(laughPitchRange);
    }

    void Leave() =>
        Object.TweenScale(Vector3.Zero, scaleDownTime).After(scaleDownDelay).Eased(scaleDownEase).InGameTime().OnComplete(Object.Destroy);

    void OnPauseStateChanged(bool _)
    {
        anim.Speed = Match.IsPausedAlone ? 0 : 1;
        laughSound.SetPaused(Match.IsPausedAlone);
    }
}
