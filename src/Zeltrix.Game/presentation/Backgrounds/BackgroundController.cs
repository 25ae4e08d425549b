namespace Zeltrix.CameraSystem;

/// <summary>The picture behind the field, which changes every few waves.</summary>
public sealed partial class BackgroundController : NetworkComponent
{
    public static BackgroundController? Instance { get => field.OrNull(); private set; }

    public void GetNextImage() { } // PENDING

    protected override void OnCreated() => Instance = this;
}
