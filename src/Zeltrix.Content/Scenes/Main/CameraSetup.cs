namespace Zeltrix.Content;

/// <summary>The game's camera rig.</summary>
static class CameraSetup
{
    /// <summary>As close as the view can come before the walls slide under the HUD.</summary>
    const float CloseUp = 16.6f;

    const float Leeway = Field.ViewSize - CloseUp;

    public static CameraRig Build()
    {
        var root = new SceneObject("Camera Rig");
        var shaker = root.Child("Shaker").Add(new CameraShaker());
        var profile = new PostEffects();
        var cam = shaker.Object.Add(new Camera { background = Palette.Space });

        // Kept off the rig, which photo mode switches off, so that the picture keeps its effects.
        var last = new SceneObject("Effects Camera").Add(new Camera { Depth = 1, cullingMask = LayerMask.None, effects = profile });
        var config = last.Object.Add(new AdditionalCameraDataConfig { additionalCameraDatas = [cam, last], mainProfile = profile });
        return root.Add(new CameraRig
        {
            cam = cam,
            uiCam = last,
            shakers = [shaker],
            additionalCameraDataConfig = config,
            offset = new(0, Field.ViewCenter, Field.CameraDepth),
            lockX = true,
            lockY = true,
            smoothTime = 4,
            xBounds = Vector2.Zero,
            yBounds = new(Field.ViewCenter - Leeway, Field.ViewCenter + Leeway),
            portraitYBound = Field.ViewCenter + Leeway,
            minZoom = Field.ViewSize,
            maxZoom = Field.ViewSize,
            zoomPadding = 0,
            zoomSmoothTime = 4,
            impactedZoom = CloseUp,
            narrowestView = Field.HalfWidth + 0.2f,
        });
    }
}
