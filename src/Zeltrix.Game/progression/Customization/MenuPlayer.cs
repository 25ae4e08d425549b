namespace Zeltrix;

/// <summary>The menu's preview of the player's ship, which launches when a game starts.</summary>
public sealed class MenuPlayer : Component
{
    const float LaunchSeconds = 1;

    public required SceneObject spawnParent;
    public required ParticleSystem waveTransitionParticles;
    public required AudioSource waveTransitionSound;
    public Ease moveEase = Ease.InExpo;

    /// <summary>How far along z the launch carries the ship.</summary>
    public required float moveHeight;

    SceneObject? spawnedVisuals;

    // Made with the preview and played again, as the ship launches at every start of a game.
    Tween launching = null!;
    Vector3 launchEnd;

    public static MenuPlayer? Instance { get => field.OrNull(); private set; }

    /// <summary>Rebuilds the preview from the live profile.</summary>
    public static void UpdatePlayerVisuals() => Instance?.OnPlayerDataLoaded(SaveManager.Player);

    public void SpawnNewVisuals(int visualId, int propulsionId)
    {
        spawnedVisuals?.Active = false;
        spawnedVisuals?.Destroy();
        spawnedVisuals = PlayerVisualsSpawner.Instance?.SpawnVisuals(visualId, propulsionId, spawnParent).Hull.Object;
        spawnedVisuals?.Active = true;
    }

    public void PlayEndAnimation()
    {
        waveTransitionParticles.Play();
        waveTransitionSound.Play();
        launchEnd = Object.Position with { Z = moveHeight };
        launching.Restart();
    }

    public void ResetPosition()
    {
        Object.StopTweens();
        Object.Position = Object.Position with { Z = 0 };
    }

    protected override void OnCreated()
    {
        Instance = this;
        launching = Object.TweenPosition(() => launchEnd, LaunchSeconds).Eased(moveEase).InGameTime().Kept();
    }

    protected override void OnFirstFrame()
    {
        Listen(SaveManager.OnPlayerDataLoaded, OnPlayerDataLoaded);
        SaveManager.LoadPlayerData();
    }

    void OnPlayerDataLoaded(PlayerData data) => SpawnNewVisuals(data.visualShipId, data.propulsionId);
}
