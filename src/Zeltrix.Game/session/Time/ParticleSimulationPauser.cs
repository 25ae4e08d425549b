namespace Zeltrix;

/// <summary>Holds particles that run on real time while a pause holds the game.</summary>
public sealed class ParticleSimulationPauser : Component
{
    public required ParticleSystem particle;

    float originalSimulationSpeed;

    // Made with the copy, which is built ahead of play: made as it comes on, it would be garbage in play.
    readonly Action<bool> pausing;

    public ParticleSimulationPauser()
    {
        pausing = OnPauseStateChanged;
        MakeRoomToListen(1);
    }

    protected override void OnCreated()
    {
        originalSimulationSpeed = particle.simulationSpeed;
        Listen(PauseUI.OnPauseStateChanged, pausing);
    }

    void OnPauseStateChanged(bool isPaused) => particle.simulationSpeed = isPaused && !Network.HasCompany ? 0 : originalSimulationSpeed;
}
