namespace Zeltrix.Content;

/// <summary>The parts of a ship that powerups switch on.</summary>
static class ShipPowers
{
    public static void FitTo(PlayerController ship) { } // PENDING
}
