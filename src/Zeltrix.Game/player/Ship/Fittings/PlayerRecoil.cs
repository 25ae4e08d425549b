namespace Zeltrix;

/// <summary>Kicks the hull back with each shot. It keeps its own time, because a tween for every volley would make garbage.</summary>
public sealed class PlayerRecoil : Component
{
    static readonly Vector3 Direction = -Vector3.UnitY;

    (float Amount, float Duration, int Vibrato, float Elasticity) kick;
    float elapsed;

    /// <param name="vibrato">How many times it swings, back first.</param>
    /// <param name="elasticity">How far it swings forwards, from 0 for not at all to 1 for as far as back.</param>
    public void Recoil(float recoilAmount, float recoilDuration, int vibrato, float elasticity)
    {
        kick = (recoilAmount, recoilDuration, vibrato, elasticity);
        elapsed = 0;
        Enabled = true;
    }

    public void RecoilComplete()
    {
        Object.LocalPosition = Vector3.Zero;
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        elapsed += Clock.Delta;
        if (elapsed >= kick.Duration)
        {
            RecoilComplete();
            return;
        }
        var progress = elapsed / kick.Duration;
        Object.LocalPosition = Direction * kick.Amount * Maths.Punch(progress, kick.Vibrato, kick.Elasticity);
    }
}
