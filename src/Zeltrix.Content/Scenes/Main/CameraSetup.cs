namespace Zeltrix.Content;

/// <summary>The game's camera rig.</summary>
static class CameraSetup
{
    public static CameraRig Build()
    {
        // PENDING
        var root = new SceneObject("Camera Rig") { LocalPosition = new(0, Field.ViewCenter, Field.CameraDepth) };
        var shaker = root.Child("Shaker").Add(new CameraShaker());
        var profile = new PostEffects();
        var cam = shaker.Object.Add(new Camera { orthographicSize = Field.ViewSize, background = Palette.Space });

        // Kept off the rig, which photo mode switches off, so that the picture keeps its effects.
        var last = new SceneObject("Effects Camera").Add(new Camera { Depth = 1, cullingMask = LayerMask.None, effects = profile });
        var config = last.Object.Add(new AdditionalCameraDataConfig { additionalCameraDatas = [cam, last], mainProfile = profile });
        return root.Add(new CameraRig { cam = cam, shakers = [shaker], additionalCameraDataConfig = config });
    }
}
