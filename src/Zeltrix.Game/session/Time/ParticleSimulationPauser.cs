namespace Zeltrix;

/// <summary>Holds particles that run on real time while a pause holds the game.</summary>
public sealed class ParticleSimulationPauser : Component
{
    public required ParticleSystem particle;

    float originalSimulationSpeed;

    protected override void OnCreated()
    {
        originalSimulationSpeed = particle.simulationSpeed;
        Listen(PauseUI.OnPauseStateChanged, OnPauseStateChanged);
    }

    void OnPauseStateChanged(bool isPaused) => particle.simulationSpeed = isPaused && !Network.HasCompany ? 0 : originalSimulationSpeed;
}
