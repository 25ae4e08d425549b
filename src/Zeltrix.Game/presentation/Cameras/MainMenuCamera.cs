namespace Zeltrix.CameraSystem.MainMenu;

/// <summary>The menu's camera, which circles the preview ship, is turned by hand, or swings behind the ship for the launch.</summary>
public sealed partial class MainMenuCamera : Component
{
    const float OrbitMoveSeconds = 0.5f;
    const float SwingSeconds = 1;
    const float LaunchFov = 60;
    const float LaunchStarHeight = -3;

    /// <summary>The pivot at the ship. It carries the shaker, which carries the mount.</summary>
    public required SceneObject rig;
    public required CameraShaker shake;

    /// <summary>Looks at the ship from a distance, and carries the camera.</summary>
    public required SceneObject mount;
    public required Camera mainCam;
    public required Camera uiCam;
    public required OffCenterFraming framing;
    public required SceneObject starEffects;
    public float orbitSpeed = 2;
    public float startXRotation = 30;
    public Vector3 mainCamStartLocalPos = new(0, 3, -5);
    public float launchHeight;
    public float fovTime = 5;
    public Ease fovEase = Ease.InOutQuad;

    float targetFov = 50;
    bool isOrbiting;

    // Kept and played again, as the camera goes back to its orbit at every showing of the main menu, and swings at every launch.
    Tween? toOrbit, toOrbitAngle, toFov;
    Swing? rigSwing, mountSwing, starsSwing;
    (Vector3 From, Vector3 To) orbitPlace;
    (Quaternion From, Quaternion To) orbitAngle;

    public static MainMenuCamera? Instance { get => field.OrNull(); private set; }

    public Camera MainCam => mainCam;
    public Camera UICam => uiCam;
    public CameraShaker Shake => shake;

    public void SetTargetFov(float newTargetFov)
    {
        targetFov = newTargetFov;
        AnimateFov();
    }

    public void StartShake() => shake.Shake(CameraShakePresets.HandheldCameraSustained);

    /// <summary>Back to one gentle sway, however often it is asked for.</summary>
    public void ResetShake()
    {
        shake.Clear();
        StartShake();
    }

    public void StartAutoOrbit()
    {
        isOrbiting = shake.Enabled = true;
        mount.StopTweens();
        (orbitPlace.To, orbitAngle.To) = (mainCamStartLocalPos, Maths.Euler(startXRotation, 0, 0));
        toOrbit!.Restart();
        toOrbitAngle!.Restart();
        framing.MoveAside(true, SwingSeconds);
    }

    public void StopAutoOrbit() => isOrbiting = false;

    /// <summary>Swings behind the ship, widens the view and rattles.</summary>
    public void Launch()
    {
        SetTargetFov(LaunchFov);
        StopAutoOrbit();
        ResetRotation();
        shake.Enabled = true;
        shake.Clear();
        shake.Shake(CameraShakePresets.HandheldCameraSustained_Stronger);
    }

    public void ResetRotation()
    {
        ResetShake();
        manualOrbit = false;

        // The rig takes over the pose that the sway had reached, or the swing would begin with a jump.
        rig.Place(shake.Object.Position, shake.Object.Rotation);
        (shake.Object.LocalPosition, shake.Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

        rigSwing!.To(Vector3.Zero);
        mountSwing!.To(mainCamStartLocalPos with { Y = launchHeight });
        starsSwing!.To(starEffects.LocalPosition with { Y = LaunchStarHeight });
        framing.MoveAside(false, SwingSeconds);
    }

    protected override void OnCreated()
    {
        Instance = this;
        shake.Enabled = false;
        // Each reads where it starts once it begins, as a tween made at the call would.
        toOrbit = Tween.Over(mount, OrbitMoveSeconds, share => mount.LocalPosition =
                share == 1 ? orbitPlace.To : Vector3.Lerp(orbitPlace.From, orbitPlace.To, share))
            .OnStart(() => orbitPlace.From = mount.LocalPosition).Kept();
        toOrbitAngle = Tween.Over(mount, SwingSeconds, share => mount.LocalRotation =
                share == 1 ? orbitAngle.To : Quaternion.Slerp(orbitAngle.From, orbitAngle.To, share))
            .OnStart(() => orbitAngle.From = mount.LocalRotation).Kept();
        toFov = Tween.To(mainCam, () => mainCam.fieldOfView, fov => mainCam.fieldOfView = fov, () => targetFov, fovTime)
            .Eased(fovEase).InGameTime().Kept();
        (rigSwing, mountSwing, starsSwing) = (new(rig), new(mount), new(starEffects));
    }

    protected override void OnFirstFrame() => StartShake();

    protected override void OnUpdate()
    {
        if (isOrbiting)
            rig.Rotate(new(0, orbitSpeed * Clock.Delta, 0));
        else if (manualOrbit && CustomizeMenuUI.Instance is not { IsPickerOpen: true })
            OrbitByHand();
    }

    void AnimateFov()
    {
        mainCam.StopTweens();
        toFov!.Restart();
    }

    /// <summary>A part of the rig that swings to a place, levelling out on the way, in place of its other tweens.</summary>
    sealed class Swing
    {
        readonly SceneObject part;
        readonly Tween place, level;
        Vector3 end;

        public Swing(SceneObject part)
        {
            this.part = part;
            place = Tween.To(part, () => part.LocalPosition, value => part.LocalPosition = value, () => end, SwingSeconds).Kept();
            level = part.TweenLocalRotation(Quaternion.Identity, SwingSeconds).Kept();
        }

        public void To(Vector3 position)
        {
            part.StopTweens();
            end = position;
            place.Restart();
            level.Restart();
        }
    }
}
