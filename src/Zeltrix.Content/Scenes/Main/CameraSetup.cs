namespace Zeltrix.Content;

/// <summary>The game's camera rig.</summary>
static class CameraSetup
{
    /// <summary>
    /// How much more the view shows when its targets are a whole field's height apart. Only a boss fight gives the rig a second
    /// target, and with the ship at the bottom this is what keeps the head whole above the field, and the ship inside a close-up.
    /// </summary>
    const float Widening = 12;

    // A close-up cannot show a ship at the edge of the field unless the rig has followed it there. Hits come in a row while blocks
    // rain on a ship that sits still, and each close-up then starts from a view that has not yet widened again, so it goes deeper
    // than the last: about 7 units at 16:9 by the third. The rig therefore follows a lone ship nearly to the field's edges and keeps
    // it a little below the middle, which costs the far end of the field while the ship hugs an edge.

    /// <summary>
    /// How far the rig may follow a lone ship across, three times as far on a portrait screen: a close-up at a wall then keeps the
    /// ship inside on every shape of screen.
    /// </summary>
    const float FollowAcross = 4.5f;

    /// <summary>How far the rig may follow a lone ship up and down: a ship at the very top or bottom stays 4 units from the middle.</summary>
    const float FollowUpDown = 11;

    /// <summary>Where the rig looks above a lone ship: a ship at its starting height still sees the whole field.</summary>
    const float LookAhead = 3.5f;

    /// <summary>
    /// The share of the way to the close-up's size that the view covers in a second, and back again: a close-up of a ship's two
    /// seconds down comes to about half the usual view, and the view is back within six seconds.
    /// </summary>
    const float ZoomRate = 0.5f;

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
        // which also lets the far wall back into view well before the view has widened all the way after a close-up.
        rig.narrowestView = Field.HalfWidth + EmitterDepth + rig.portraitBoundsMultiplier * FollowAcross;
        return rig;
    }
}
