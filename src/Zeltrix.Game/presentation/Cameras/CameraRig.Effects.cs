namespace Zeltrix.CameraSystem;

// The cameras take in changes to their effects only when asked, except while an effect that animates them runs.
public sealed partial class CameraRig
{
    int postProcessingUpdate;

    /// <summary>How many effects that animate the cameras' effects are running.</summary>
    public int PostProcessingUpdate => postProcessingUpdate;

    /// <summary>An effect begins to animate the cameras' effects: they take in every frame, from now.</summary>
    public void IncreasePostProcessingUpdate()
    {
        postProcessingUpdate++;
        RefreshVolumeStacks();
    }

    /// <summary>An effect has stopped animating them.</summary>
    public void DecreasePostProcessingUpdate() => postProcessingUpdate = Math.Max(0, postProcessingUpdate - 1);

    public void SetVolumeFrameworkUpdateMode(int mode) => cam.VolumeUpdateMode = uiCam.VolumeUpdateMode = (VolumeUpdateMode)mode;

    /// <summary>Takes in the effects as they are now, on both cameras.</summary>
    public void RefreshVolumeStacks()
    {
        cam.UpdateVolumeStack();
        uiCam.UpdateVolumeStack();
    }

    protected override void OnUpdate() => CheckPostProcessingUpdateMode();

    // A camera left on the renderer's own choice is never switched.
    void CheckPostProcessingUpdateMode()
    {
        var mode = uiCam.VolumeUpdateMode;
        if (postProcessingUpdate != 0 && mode == VolumeUpdateMode.OnRequest)
            SetVolumeFrameworkUpdateMode((int)VolumeUpdateMode.EveryFrame);
        else if (postProcessingUpdate == 0 && mode == VolumeUpdateMode.EveryFrame)
            SetVolumeFrameworkUpdateMode((int)VolumeUpdateMode.OnRequest);
    }
}
