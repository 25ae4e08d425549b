namespace Zeltrix.Content;

/// <summary>A player's ship, without its hull: that is loaded from the player's choices.</summary>
static class ShipTemplate
{
    public static readonly Template<PlayerController> Ship = new("Player", Build);

    static PlayerController Build(SceneObject root)
    {
        // PENDING
        var ship = root.Add(new PlayerController());
        ship.rb = root.Add(new Body());
        ship.playerChild = root.Child("Body");
        ship.chargeReadyAudio = root.Add(new AudioSource());
        ship.playerInput = root.Add(new PlayerControls { actions = GameActions.Shared.asset, Enabled = false });
        ship.playerInfoDisplay = root.Add(new PlayerInfoDisplay { player = ship });
        ShipPowers.FitTo(ship);
        PingLabel.FitTo(root);
        return ship;
    }
}
