namespace Zeltrix.Content;

/// <summary>The game's camera rig.</summary>
static class CameraSetup
{
    /// <summary>
    /// How much more the view shows when its targets are a whole field's height apart. Only a boss fight gives the rig a second
    /// target, and the rig then frames the middle between the boss and the ship, not the ship: with the ship at the bottom or the
    /// top this is what keeps the head whole above the field, and the ship inside close-ups in a row.
    /// </summary>
    const float Widening = 15;

    // A close-up cannot show a ship at the edge of the field unless the rig has followed it there. Hits come in a row while blocks
    // rain on a ship that sits still, and each close-up then starts from a view that has not yet widened again, so it goes deeper
    // than the last. The rig therefore follows a lone ship nearly to the field's edges and keeps it a little below the middle,
    // which costs the far end of the field while the ship hugs an edge.

    /// <summary>
    /// How far the rig may follow a lone ship across, three times as far on a portrait screen: in the deepest close-up at a wall
    /// the ship stays inside the view and clear of the HUD's columns, which on a 4:3 screen take the most of it. The columns leave
    /// room beside the field for this much following, and any more would shrink their captions on a 16:9 screen below readable.
    /// </summary>
    const float FollowAcross = 6;

    /// <summary>How far the rig may follow a lone ship up and down: a ship at the very top or bottom stays 4 units from the middle.</summary>
    const float FollowUpDown = 11.3f;

    /// <summary>Where the rig looks above a lone ship: a ship at its starting height still sees the whole field.</summary>
    const float LookAhead = 2;

    /// <summary>
    /// The share of the way to the close-up's size that the view covers in a second, and back again: a close-up of a ship's two
    /// seconds down comes to about three quarters of the usual view, hits in a row to less than half, and a ship that flies off at
    /// once when it is back still has room to fly in.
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
            VolumeUpdateMode = VolumeUpdateMode.EveryFrame,
        });

        // Kept off the rig, which photo mode switches off, so that the picture keeps its effects.
        var last = new SceneObject("Effects Camera").Add(new Camera
        {
            Depth = 1,
            cullingMask = LayerMask.None,
            effects = profile,
            VolumeUpdateMode = VolumeUpdateMode.EveryFrame,
        });
        var config = last.Object.Add(new AdditionalCameraDataConfig { additionalCameraDatas = [cam, last], mainProfile = profile });
        var rig = root.Add(new CameraRig
        {
            cam = cam,
            uiCam = last,
            shakers = [shaker],
            additionalCameraDataConfig = config,
            offset = new(0, LookAhead, Field.CameraDepth),
            xBounds = new(-FollowAcross, FollowAcross),
            yBounds = new(-FollowUpDown, FollowUpDown),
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
        // which also lets the far wall back into view well before the view has widened all the way after a close-up. A ship that
        // rests can draw the rig no further than its own reach.
        rig.narrowestView = Field.HalfWidth + EmitterDepth + MathF.Min(rig.portraitBoundsMultiplier * FollowAcross, Field.Reach);
        return rig;
    }
}
