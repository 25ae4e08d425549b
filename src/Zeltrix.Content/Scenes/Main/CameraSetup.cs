namespace Zeltrix.Content;

/// <summary>The game's camera rig.</summary>
static class CameraSetup
{
    /// <summary>
    /// How much more the view shows when its targets are a whole field's height apart. Only a boss fight gives the rig a second
    /// target, and with the ship at the bottom this is what keeps the head whole above the field.
    /// </summary>
    const float Widening = 5;

    // A close-up cannot show a ship at the edge of the field unless the rig has followed it there, and every unit that the rig
    // follows it is a unit of the field out of view once the close-up is over. The bounds are the least that keeps the ship well
    // inside the deepest close-up that this zoom rate reaches, at every shape of screen.

    /// <summary>
    /// How far the rig may follow a lone ship across, three times as far on a portrait screen: a close-up at a wall then keeps the
    /// ship clear of the HUD's columns on a 4:3 screen.
    /// </summary>
    const float FollowAcross = 2;

    /// <summary>The lowest the rig goes with a ship at the bottom: the top of the field is then 1.4 units out of view on a wide screen.</summary>
    const float LowestFollow = -4.45f;

    /// <summary>The highest the rig goes with a ship at the top: the bottom of the field is then 1.9 units out of view on a wide screen.</summary>
    const float HighestFollow = 4.92f;

    /// <summary>Where the rig looks above a lone ship: from its starting height, at the middle of the view that shows the whole field.</summary>
    const float LookAhead = Field.ViewCenter - Field.StartHeight;

    /// <summary>
    /// The share of the way to the close-up's size that the view covers in a second, and back again. A close-up of a ship's two
    /// seconds down comes to three quarters of the usual view; a faster one would need the rig to follow further from the middle.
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
            yBounds = new(LowestFollow, HighestFollow),
            zoomSmoothTime = ZoomRate,
            zoomLimiter = Field.Top - Field.Bottom,

            // The rig's following moves the field across, and the HUD must leave room for that.
            fieldHalfWidth = Field.HalfWidth + FollowAcross,
            hudRoom = HudRoom,
        });

        // Targets together show the whole field, with the spawn points just out of view.
        rig.maxZoom = Field.ViewSize - rig.zoomPadding;
        rig.minZoom = rig.maxZoom + Widening;

        // A portrait screen is wide enough for both walls and their laser emitters wherever the rig has followed the ship across,
        // which also lets the far wall back into view well before the view has widened all the way after a close-up.
        rig.narrowestView = Field.HalfWidth + EmitterDepth + rig.portraitBoundsMultiplier * FollowAcross;
        return rig;
    }
}
