namespace Zeltrix;

/// <summary>Keeps track of the camera through which a canvas sees the world, as scenes come and go.</summary>
public sealed class FindCameraForCanvas : Component
{
    const string CameraTag = "UI Camera";
    const float RefreshSeconds = 1;

    public bool findMainCamera = true;

    // Made once, as a fresh delegate for each delayed call would be garbage in play.
    readonly Action refresh;

    public FindCameraForCanvas() => refresh = Refresh;

    public Camera? Camera { get => field.OrNull(); private set; }

    protected override void OnCreated()
    {
        InvokeAfter(Rng.Range(0, RefreshSeconds), refresh, nameof(Refresh));
        Listen(Stage.SceneLoaded, (_, _) => UpdateCameraReference());
    }

    protected override void OnEnabled() => UpdateCameraReference();

    protected override void OnUpdate()
    {
        if (Camera is null)
            UpdateCameraReference();
    }

    static Camera? TaggedCamera()
    {
        var tagged = Stage.FindActive(static candidate => candidate.Tag == CameraTag);
        var camera = tagged?.Get<Camera>();
        if (tagged is not null && camera is null)
            Log.Warning("No camera found");
        return camera;
    }

    void Refresh()
    {
        UpdateCameraReference();
        InvokeAfter(RefreshSeconds, refresh, nameof(Refresh));
    }

    void UpdateCameraReference() => Camera = (findMainCamera ? Camera.Main : CameraRig.Instance?.UICam ?? TaggedCamera()) ?? Camera;
}
