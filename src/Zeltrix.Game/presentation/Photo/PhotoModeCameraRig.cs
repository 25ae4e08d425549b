namespace Zeltrix.CameraSystem;

/// <summary>The free camera of photo mode.</summary>
public sealed class PhotoModeCameraRig : Component
{
    public static PhotoModeCameraRig? Instance { get => field.OrNull(); private set; }

    /// <summary>Leaves the pause page for photo mode.</summary>
    public void Open() { } // PENDING

    protected override void OnCreated() => Instance = this;
}
