namespace Zeltrix;

// The hull, and the markers and glow around it.
public sealed partial class PlayerController
{
    public readonly Signal<int> OnVisualColorsUpdated = new();
    public readonly Signal<int, int> OnPropulsionColorsUpdated = new();

    /// <summary>Holds the hull, and is hidden while the ship is down.</summary>
    [Wired] public SceneObject playerMeshParent = null!;

    [Wired] public SpriteRenderer primaryPlayerMarker = null!;
    [Wired] public SpriteRenderer secondaryPlayerMarker = null!;
    [Wired] public ParticleSystem shockwave = null!;

    /// <summary>The local ship's colour, then the other ship's.</summary>
    public Color[] primaryPlayerMarkerColors = [], secondaryPlayerMarkerColors = [];

    // What another peer's colour ids are checked against.
    public required Color[] hullColors;
    public required Gradient[] propulsionGradients;

    /// <summary>The hull. It is replaced whenever the visuals are loaded again.</summary>
    public SceneObject? PlayerMesh { get; private set; }

    public int PlayerVisualId { get; private set; } = -1;
    public int PlayerPropulsionId { get; private set; } = -1;
    public int ShipSecondaryColorId { get; private set; }
    public int PropulsionPrimaryColorId { get; private set; }
    public int PropulsionSecondaryColorId { get; private set; }

    static string[] Hulls => PlayerVisualsSpawner.Instance!.playerVisualsList.visualNames;
    static string[] Propulsions => PlayerVisualsSpawner.Instance!.playerPropulsionsList.visualNames;

    public void TryLoadVisuals(
        int shipId, int propulsionId, int shipSecondaryColorId, int propulsionPrimaryColorId, int propulsionSecondaryColorId) =>
        View.Send(
            nameof(RpcLoadVisuals), To.All,
            shipId, propulsionId, shipSecondaryColorId, propulsionPrimaryColorId, propulsionSecondaryColorId);

    /// <summary>Sends the saved hull, propulsion and colours to every peer.</summary>
    void LoadSavedVisuals()
    {
        var saved = SaveManager.Player;
        TryLoadVisuals(
            saved.visualShipId, saved.propulsionId, saved.visualSecondaryColorId,
            saved.propulsionVisualPrimaryId, saved.propulsionVisualSecondaryId);
    }

    /// <summary>Builds the saved hull of a ship that is still waiting, as it will be asked for when the ship joins.</summary>
    internal void BuildSavedVisualsAhead()
    {
        var saved = SaveManager.Player;
        if (saved.visualShipId >= 0 && saved.propulsionId >= 0)
            PlayerVisualsSpawner.Instance?.BuildAhead(saved.visualShipId, saved.propulsionId, playerMeshParent);
    }

    [Rpc]
    void RpcLoadVisuals(
        [IndexOf(nameof(Hulls), OrNone = true)] int shipId,
        [IndexOf(nameof(Propulsions), OrNone = true)] int propulsionId,
        [IndexOf(nameof(hullColors))] int colorId,
        [IndexOf(nameof(propulsionGradients))] int primaryId,
        [IndexOf(nameof(propulsionGradients))] int secondaryId)
    {
        (ShipSecondaryColorId, PropulsionPrimaryColorId, PropulsionSecondaryColorId) = (colorId, primaryId, secondaryId);
        if (shipId < 0 || propulsionId < 0 || PlayerVisualsSpawner.Instance is not { } spawner)
            return;
        (PlayerVisualId, PlayerPropulsionId) = (shipId, propulsionId);
        PlayerMesh?.DestroyNow();
        PlayerMesh = spawner.SpawnVisuals(shipId, propulsionId, playerMeshParent).Hull.Object;
        OnVisualColorsUpdated.Raise(colorId);
        OnPropulsionColorsUpdated.Raise(primaryId, secondaryId);
    }

    void RefreshMarkers()
    {
        primaryPlayerMarker.Enabled = secondaryPlayerMarker.Enabled = !Match.IsSolo;
        primaryPlayerMarker.color = primaryPlayerMarkerColors[Seat];
        secondaryPlayerMarker.color = secondaryPlayerMarkerColors[Seat];
    }

    void RefreshShockwave()
    {
        shockwave.Object.Active = SaveManager.Settings.extraVisuals;
        if (!IsImpacted)
            shockwave.Play();
    }
}
