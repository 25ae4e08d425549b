namespace Zeltrix.Content;

/// <summary>The game's camera rig.</summary>
static class CameraSetup
{
    /// <summary>How much more the view shows when its targets are a whole field's height apart.</summary>
    const float Widening = 2;

    /// <summary>How far a close-up may drift down towards a ship. The rig glides back slowly, and the field must be whole soon after.</summary>
    const float CloseUpReach = 3;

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
            offset = new(0, Field.ViewCenter, Field.CameraDepth),
            lockX = true,
            lockY = true,
            xBounds = Vector2.Zero,
            yBounds = new(Field.ViewCenter - CloseUpReach, Field.ViewCenter + CloseUpReach),
            zoomSmoothTime = 4,
            zoomLimiter = Field.Top - Field.Bottom,
            narrowestView = Field.HalfWidth + EmitterDepth,
            fieldHalfWidth = Field.HalfWidth,
            hudRoom = HudRoom,
        });

        // Targets together show the whole field, with the spawn points just out of view.
        rig.maxZoom = Field.ViewSize - rig.zoomPadding;
        rig.minZoom = rig.maxZoom + Widening;
        return rig;
    }
}
