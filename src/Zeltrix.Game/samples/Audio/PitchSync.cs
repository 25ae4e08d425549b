namespace Vorlund;

/// <summary>Gives one source the pitch of another.</summary>
public sealed class PitchSync : Component
{
    public required AudioSource master;
    public required AudioSource slave;

    protected override void OnLateUpdate()
    {
        if (master.IsPlaying || slave.IsPlaying)
            slave.Pitch = master.Pitch;
    }
}
