/*
 * Dresses ships inside a running game and compares what they show with the catalogue entries that
 * were asked for. One test takes a flying ship through the hulls, one dresses a bare stand that
 * has no ship, and one starts two local ships and checks that each has things of its own. Each
 * test creates and disposes of its own GameRun, and reads the game's static instances only after
 * that run exists.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class ShipLookTests
{
    [Fact]
    public void Every_look_in_the_catalogue_fits_the_ship_and_takes_its_colours()
    {
        using var game = GameRun.AtWave(0);
        var ship = PlayerController.localPlayer!;
        var (hulls, propulsions) = (ShipCatalogue.Hulls.playerVisuals.Length, ShipCatalogue.Propulsions.playerVisuals.Length);

        for (var id = 0; id < hulls; id++)
        {
            // The colour ids are offset by 1, 2 and 3 so that a swap between trim, primary and
            // secondary exhaust shows up: hull 0 expects trim 1 and gradients 2 and 3. The
            // gradient list must therefore reach three past the last hull id. The remainder reuses
            // propulsions when there are fewer of them than hulls.
            ship.TryLoadVisuals(id, id % propulsions, id + 1, id + 2, id + 3);
            game.Step();

            var hull = Assert.Single(ship.playerMeshParent.GetAllInChildren<MeshRenderer>());
            var exhaust = ship.PlayerMesh!.GetInChildren<PropulsionColorSetter>()!;
            // Doubling the largest X gives the full width only for a mesh that is centred on X =
            // 0.
            Assert.InRange(hull.mesh.Max.X * 2, Field.ShipWidth * 0.75f, Field.ShipWidth * 1.2f);
            Assert.Equal(ShipCatalogue.HullColors.SecondaryColors[id + 1], hull.materials[Shipwright.TrimSlot].Color);
            Assert.Equal(StartOf(id + 2), exhaust.primaryParticles[0].colorOverLife!.Evaluate(0));
            Assert.Equal(StartOf(id + 3), exhaust.secondaryParticles[0].colorOverLife!.Evaluate(0));
        }

        static Color StartOf(int gradient) => ShipCatalogue.Gradients.PropulsionGradients[gradient].Evaluate(0);
    }

    [Fact]
    public void A_hull_without_a_ship_wears_the_saved_colour_and_follows_the_picker()
    {
        using var game = new GameRun();
        var colors = ShipCatalogue.HullColors.SecondaryColors;
        var (hull, _) = PlayerVisualsSpawner.Instance!.SpawnVisuals(0, 0, new SceneObject("Stand"));
        var trim = hull.Object.Get<MeshRenderer>()!.materials[Shipwright.TrimSlot];
        game.Step();
        Assert.Equal(colors[SaveManager.Player.visualSecondaryColorId], trim.Color);

        // No frame is stepped after this, so the listener has to recolour the trim during the
        // raise itself.
        ShipColorUI.OnShipColorsUpdated.Raise(2);
        Assert.Equal(colors[2], trim.Color);
    }

    [Fact]
    public void Two_local_ships_have_a_start_a_colour_a_panel_and_a_device_each()
    {
        using var game = new GameRun(development: true).EnterGame(players: 2).Launch();
        game.Tap(PadButton.South);
        game.Step(2);
        var (first, second) = (PlayerController.localPlayer!, PlayerController.networkPlayer!);
        game.SkipToWave(1);

        Assert.Equal(-Field.StartSpread, first.rb.Position.X, 0.01f);
        Assert.Equal(Field.StartSpread, second.rb.Position.X, 0.01f);
        Assert.NotEqual(first.primaryPlayerMarker.color, second.primaryPlayerMarker.color);
        Assert.True(second.PlayerUI is { InstanceNumber: 1, Object.IsActiveInScene: true });

        InputFeed.Key(Key.W, true);
        InputFeed.Set(game.Pad.Find("leftStick/x")!, 1);
        game.Step();
        // W alone must give (0, 1) to the first ship and the stick alone (1, 0) to the second; a
        // shared device would mix the two.
        Assert.Equal((Vector2.UnitY, Vector2.UnitX), (first.MoveInput, second.MoveInput));
    }
}
