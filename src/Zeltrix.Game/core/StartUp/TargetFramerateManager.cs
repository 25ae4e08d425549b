namespace Zeltrix.Utils;

/// <summary>Paces the game at the display's refresh rate.</summary>
public sealed class TargetFramerateManager : Component
{
    public static void SetTargetFramerate(int newTargetFramerate) => Screen.TargetFrameRate = newTargetFramerate;

    protected override void OnCreated() => SetTargetFramerate(Screen.RefreshRate);
}
