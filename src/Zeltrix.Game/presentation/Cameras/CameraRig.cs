namespace Zeltrix.CameraSystem;

/// <summary>The game camera, which frames the ships and closes in on a hit.</summary>
public sealed partial class CameraRig : Component
{
    // Room for both ships and a boss from the start, so that the first of them to come in grows nothing in play.
    public readonly List<SceneObject> targets = new(3);

    public required Camera cam;
    public required Camera uiCam;
    public required CameraShaker[] shakers;
    public required AdditionalCameraDataConfig additionalCameraDataConfig;
    public Texture? impactOverlay;
    public bool forceZoomIn;

    public static CameraRig? Instance { get => field.OrNull(); private set; }

    public Camera Cam => cam;
    public Camera UICam => uiCam;
    public IReadOnlyList<CameraShaker> Shakers => shakers;
    public AdditionalCameraDataConfig AdditionalCameraDataConfig => additionalCameraDataConfig;
    public Texture? ImpactOverlay => impactOverlay;

    /// <summary>While set, the rig neither moves nor zooms.</summary>
    public bool Bypass { get; set; }

    /// <summary>Shakes the game's cameras, if the player wants that.</summary>
    public static void Shake(CameraShake shake)
    {
        if (Instance is not { } rig || !SaveManager.Settings.cameraShake)
            return;
        foreach (var shaker in rig.shakers)
            shaker.Shake(shake);
    }

    protected override void OnCreated()
    {
        Instance = this;
        StartCameraPos();
    }

    protected override void OnLateUpdate()
    {
        if (Bypass || Match.IsPaused)
            return;

        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].IsDestroyed)
                targets.RemoveAt(i);
        }
        if (targets.Count == 0)
            return;

        Move();
        Zoom();
        Clamp();
    }
}
