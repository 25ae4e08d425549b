namespace Zeltrix.Content;

/// <summary>The scenery that joins the game scene a moment after it opens. Nothing in play depends on it.</summary>
static class LevelScene
{
    public static void Build()
    {
        // PENDING
    }
}
