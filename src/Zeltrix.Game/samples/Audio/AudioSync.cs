namespace Vorlund;

/// <summary>Keeps one source from running ahead of another. One that is behind stays behind.</summary>
public sealed class AudioSync : Component
{
    public required AudioSource master;
    public required AudioSource slave;

    protected override void OnUpdate()
    {
        if ((master.IsPlaying || slave.IsPlaying) && slave.Time >= master.Time)
            slave.Time = master.Time;
    }
}
