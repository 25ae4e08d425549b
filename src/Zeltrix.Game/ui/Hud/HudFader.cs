namespace Zeltrix.UI;

/// <summary>Fades the HUD out of the way of the pause menu and the game-over page.</summary>
public sealed class HudFader : Component
{
    public required CanvasGroup group;
    public float fadeTime = 0.15f;

    protected override void OnUpdate() =>
        group.Alpha = Maths.MoveTowards(group.Alpha, Match.IsPaused || Match.IsOver ? 0 : 1, Clock.RealDelta / fadeTime);
}
