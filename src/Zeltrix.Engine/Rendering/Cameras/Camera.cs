namespace Zeltrix.Engine;

/// <summary>When a camera takes in the changes made to its effects.</summary>
public enum VolumeUpdateMode
{
    /// <summary>The renderer's own choice, which is every frame.</summary>
    PipelineDefault,
    EveryFrame,

    /// <summary>Only when <see cref="Camera.UpdateVolumeStack"/> is called.</summary>
    OnRequest,
}

/// <summary>
/// Looks along its object's +z. The running cameras without a target form a stack: the first gives the background,
/// each draws over those before it, and the last one's effects apply to the whole picture.
/// </summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Cameras = [];

    public bool orthographic = true;

    /// <summary>Half the height of what an orthographic camera sees.</summary>
    public float orthographicSize = 5;

    /// <summary>The vertical angle of a perspective camera, in degrees.</summary>
    public float fieldOfView = 60;

    public float nearClip = 0.3f;
    public float farClip = 1000;

    /// <summary>The layers that it sees.</summary>
    public LayerMask cullingMask = LayerMask.All;

    public Color background = Color.Black;
    public Lighting lighting = new();
    public PostEffects? effects;
    public bool postProcessing = true;
    public AntiAliasing antiAliasing;
    public Quality antiAliasingQuality;
    public GravityLens? lens;

    /// <summary>
    /// A rectangle of the plane z = 0 (left, bottom, right, top). What is drawn at <see cref="clipFrom"/> or a higher sort order is
    /// cut off where it leaves the rectangle; what lies further back is not.
    /// </summary>
    public Vector4 clipArea = new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

    public int clipFrom = int.MaxValue;

    /// <summary>A texture to draw into instead of the screen. The picture stays on the graphics card.</summary>
    public Texture? target;

    /// <summary>The effects as the camera last took them in, while it takes them in on request only.</summary>
    PostEffects? volumeStack;

    /// <summary>The running cameras, in order.</summary>
    public static IReadOnlyList<Camera> Running => Cameras;

    /// <summary>The first camera of the screen's stack.</summary>
    public static Camera? Main => Cameras.Find(static camera => camera.target == null);

    /// <summary>The place in the stack.</summary>
    public int Depth { get; init; }

    public VolumeUpdateMode VolumeUpdateMode
    {
        get;
        set
        {
            if (value == VolumeUpdateMode.OnRequest && field != value)
                UpdateVolumeStack();
            field = value;
        }
    }

    /// <summary>The effects that the picture shows.</summary>
    public PostEffects? VolumeStack => VolumeUpdateMode == VolumeUpdateMode.OnRequest ? volumeStack : effects;

    public Vector2 PixelSize => target == null ? Screen.Size : new Vector2(target.Width, target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;
    public View View => ViewAt(Aspect);

    public View ViewAt(float aspect) => new(Object.Position, Object.Rotation, orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(orthographicSize * 2 * aspect, orthographicSize * 2, nearClip, farClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView * Maths.ToRadians, aspect, nearClip, farClip));

    /// <inheritdoc cref="View.WorldToViewport"/>
    public Vector3 WorldToViewport(Vector3 point) => View.WorldToViewport(point);

    public Vector3 ViewportToWorld(Vector3 point) => View.ViewportToWorld(point);

    /// <summary>Pixels from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * PixelSize.WithZ(1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / PixelSize.WithZ(1));

    /// <summary>Takes in the effects as they are now.</summary>
    public void UpdateVolumeStack()
    {
        if (effects is not null)
            effects.CopyTo(volumeStack ??= new());
    }

    internal static void Reset() => Cameras.Clear();

    // Room for what the camera takes in is made with it, not in play.
    protected override void OnCreated() => UpdateVolumeStack();

    protected override void OnEnabled() => Cameras.Insert(Cameras.FindLastIndex(camera => camera.Depth <= Depth) + 1, this);

    protected override void OnDisabled() => Cameras.Remove(this);
}
