namespace Zeltrix.Powerups;

/// <summary>The repel field, which pushes bodies away from the ship while it is enabled.</summary>
public sealed class PointEffector : Component
{
    public required Collider trigger;
    public required ParticleSystem effectorParticles;
    public required AudioSource effectorSound;
    /// <summary>The speed that a body gains in each physics step.</summary>
    public float force;

    const int BodiesInReach = 64;

    // Room for a crowd of blocks, as the field first fills in play.
    readonly List<Body> effectors = new(BodiesInReach);

    // Made with the ship, which is built behind the loading screen: made as it comes on, it would be garbage in play.
    readonly Action<bool> pausing;

    public PointEffector()
    {
        pausing = PauseSound;
        MakeRoomToListen(1);
    }

    public void ClearEffectors() => effectors.Clear();

    protected override void OnCreated() => Listen(PauseUI.OnPauseStateChanged, pausing);

    void PauseSound(bool paused) => effectorSound.SetPaused(paused);

    // The trigger goes on and off with the field, so switching on finds whatever is inside already.
    protected override void OnEnabled()
    {
        trigger.Enabled = true;
        effectorParticles.Play();
        effectorSound.Play();
    }

    protected override void OnDisabled()
    {
        trigger.Enabled = false;
        effectorParticles.Stop();
        effectorSound.Stop();
        ClearEffectors();
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag != Tags.Player && other.Body is { } body && IndexOf(body) < 0)
            effectors.Add(body);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Body is { } body && IndexOf(body) is var index and >= 0)
            effectors.RemoveAt(index);
    }

    // Found by hand: the list's own search would have the runtime make its comparer for bodies at the first use, in play.
    int IndexOf(Body body)
    {
        for (var i = 0; i < effectors.Count; i++)
        {
            if (effectors[i] == body)
                return i;
        }
        return -1;
    }

    protected override void OnPhysicsStep()
    {
        for (var i = effectors.Count - 1; i >= 0; i--)
        {
            if (!effectors[i].IsRunning)
                effectors.RemoveAt(i);
        }
        foreach (var body in effectors)
            body.Velocity += (body.Position - Object.Position).Normalized() * force;
    }
}
