namespace Zeltrix.Content;

/// <summary>The places that the HUD keeps for widgets that are built elsewhere. A widget brings its own height.</summary>
sealed class HudSlots
{
    /// <summary>The width of a column beside the field, in canvas units.</summary>
    public const float Width = 402;

    /// <summary>Everything that hides when the HUD is switched off.</summary>
    public required UIRect Root { get; init; }

    /// <summary>The whole screen, behind the columns: for vignettes and frost.</summary>
    public required UIRect Screen { get; init; }

    /// <summary>The part of the screen that the field covers: for warnings, banners and the boss's health.</summary>
    public required UIRect OverField { get; init; }

    /// <summary>Above the score, beside the field and never over it: for the pause button.</summary>
    public required UIRect Pause { get; init; }

    public required UIRect Lives { get; init; }
    public required UIRect Notifications { get; init; }
    public required UIRect ChallengeToasts { get; init; }
    public required UIRect Countdown { get; init; }

    /// <summary>The left half of the status panel's top row, caption included.</summary>
    public required UIRect Wave { get; init; }

    /// <summary>The right half of that row, caption included.</summary>
    public required UIRect Speed { get; init; }
}
