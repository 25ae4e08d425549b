namespace Zeltrix.Content;

/// <summary>The game's camera rig.</summary>
static class CameraSetup
{
    /// <summary>How much more the view shows when its targets are a whole field's height apart.</summary>
    const float Widening = 2;

    /// <summary>
    /// How far the rig may follow a lone ship across, three times as far on a portrait screen: enough that a close-up at a wall
    /// still shows the ship on a narrow screen.
    /// </summary>
    const float FollowAcross = 2;

    /// <summary>How far the rig may follow a lone ship up or down, so that a close-up high or low keeps it in view.</summary>
    const float FollowUpAndDown = 8;

    /// <summary>Where the rig looks above a lone ship: from its starting height, at the middle of the view that shows the whole field.</summary>
    const float LookAhead = Field.ViewCenter - Field.StartHeight;

    /// <summary>
    /// The share of the way to the close-up's size that the view covers in a second. Slow enough that a close-up of a ship's two
    /// seconds down comes to about two thirds of the field's height, which the rig can follow a ship anywhere with.
    /// </summary>
    const float ZoomRate = 0.2f;

    /// <summary>How far a laser's emitters stand out beyond the walls, which a portrait screen must still show.</summary>
    const float EmitterDepth = 1.4f;

    /// <summary>A column of the HUD at the scale at which its captions can still be read, and its margins, per unit of height.</summary>
    const float HudRoom = 0.3f;

    public static CameraRig Build()
    {
        var root = new SceneObject("Camera Rig");
        var shaker = root.Child("Shaker").Add(new CameraShaker());
        var profile = new PostEffects();
        var cam = shaker.Object.Add(new Camera
        {
            background = Palette.Space,
            clipArea = new(-Field.HalfWidth, float.NegativeInfinity, Field.HalfWidth, float.PositiveInfinity),
            clipFrom = SortOrder.Effects,
        });

        // Kept off the rig, which photo mode switches off, so that the picture keeps its effects.
        var last = new SceneObject("Effects Camera").Add(new Camera { Depth = 1, cullingMask = LayerMask.None, effects = profile });
        var config = last.Object.Add(new AdditionalCameraDataConfig { additionalCameraDatas = [cam, last], mainProfile = profile });
        var rig = root.Add(new CameraRig
        {
            cam = cam,
            uiCam = last,
            shakers = [shaker],
            additionalCameraDataConfig = config,
            offset = new(0, LookAhead, Field.CameraDepth),
            xBounds = new(-FollowAcross, FollowAcross),
            yBounds = new(-FollowUpAndDown, FollowUpAndDown),
            zoomSmoothTime = ZoomRate,
            zoomLimiter = Field.Top - Field.Bottom,
            narrowestView = Field.HalfWidth + EmitterDepth,

            // The rig's following moves the field across, and the HUD must leave room for that.
            fieldHalfWidth = Field.HalfWidth + FollowAcross,
            hudRoom = HudRoom,
        });

        // Targets together show the whole field, with the spawn points just out of view.
        rig.maxZoom = Field.ViewSize - rig.zoomPadding;
        rig.minZoom = rig.maxZoom + Widening;
        return rig;
    }
}
