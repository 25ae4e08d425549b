/*
 * Assembles the player's ship as a template: Build adds the controller first, then hangs the parts
 * on the root and stores each in the controller's fields. Order matters, since the fitting methods
 * read what Build has already set, such as the parent of the hull. The markers and the particle
 * systems are made once here and left for the controller to switch on and off.
 */
namespace Zeltrix.Content;

/// <summary>A player's ship, without its hull: that is loaded from the player's choices.</summary>
static class ShipTemplate
{
    /// <summary>How long the charging sound takes to rise at its own pitch.</summary>
    const float ChargingSoundTime = 2;

    static readonly Sprite Glow = new(Glows.Soft);
    static readonly Sprite Ring = new(Glows.Ring);

    public static readonly Template<PlayerController> Ship = new("Player", Build);

    static PlayerController Build(SceneObject root)
    {
        // The controller comes first because the display, the powers and both fitting methods are
        // handed it. Its references are still empty at this point and are filled in by the lines
        // below.
        var ship = root.Add(Tuned());
        ship.rb = root.Add(new Body());
        ship.cameraTarget = root.Child("Camera Target");
        // Added switched off, so a newly built ship does not answer to input until something
        // enables this. The actions come from the shared asset and not from a set of the ship's
        // own.
        ship.playerInput = root.Add(new PlayerControls { actions = GameActions.Shared.asset, Enabled = false });
        ship.playerInfoDisplay = root.Add(new PlayerInfoDisplay { player = ship });
        ship.playerChild = root.Child("Body");
        // The chain is Body, Recoil, Hull: a kick that moves the Recoil object carries the hull
        // along and leaves the root, with its physics body, where it is.
        ship.playerRecoil = ship.playerChild.Child("Recoil").Add(new PlayerRecoil());
        ship.playerMeshParent = ship.playerRecoil.Object.Child("Hull");
        FitWeapons(ship, root);
        FitMarkers(ship, root);
        ShipPowers.FitTo(ship);
        PingLabel.FitTo(root);
        return ship;
    }

    /// <summary>
    /// Holds the settings that need no scene object. In the fire rate curve a timescale of 1 leaves
    /// the rate as it is, while 0.25 multiplies it by 1.3 and 0.05 by 6.
    /// </summary>
    static PlayerController Tuned() => new()
    {
        xBounds = new(-Field.Reach, Field.Reach),
        yBounds = new(Field.Bottom, Field.Top),
        rollSmoothing = 14,
        bulletTypes = StandardShot.Types,
        fireRateByTimescaleMultiplier = new((0.05f, 6), (0.25f, 1.3f), (1, 1), (3, 0.7f)),
        autoFireLayerMask = Layers.Targets,
        chargeRecoilAmount = 0.5f,
        chargeRecoilDuration = 0.2f,
        chargeRecoilVibrato = 2,
        chargeRecoilElasticity = 0.4f,
        primaryPlayerMarkerColors = [Palette.Aqua.WithAlpha(0.6f), Palette.Pink.WithAlpha(0.7f)],
        secondaryPlayerMarkerColors = [Palette.Aqua.WithAlpha(0.3f), Palette.Pink.WithAlpha(0.3f)],
        hullColors = ShipCatalogue.HullColors.SecondaryColors,
        propulsionGradients = ShipCatalogue.Gradients.PropulsionGradients,
    };

    static void FitWeapons(PlayerController ship, SceneObject root)
    {
        ship.muzzleFlash = ShipEffects.MuzzleFlash(root);
        ship.chargeParticles = ShipEffects.Charging(root);
        ship.chargeShotReadyParticles = ShipEffects.Charged(root);
        ship.overheatParticles = ShipEffects.Steam(root);
        ship.chargeAudio = root.AddSound(Sounds.Charging);
        // Stretches the sound to end with the charge: with a charge time of 1 second the pitch is
        // 2 and the 2 second rise takes 1; with 4 seconds it is 0.5. The charge time must not be
        // zero, and a later change to it does not reach this pitch.
        ship.chargeAudio.Pitch = ChargingSoundTime / ship.chargeTime;
        ship.chargeReadyAudio = root.AddSound(Sounds.ChargeReady);
        ship.overheatSound = root.AddSound(Sounds.Overheat);
    }

    static void FitMarkers(PlayerController ship, SceneObject root)
    {
        // The ship's centre stops at Reach, short of the wall at HalfWidth. Set off by the
        // difference, the side lights lie exactly on the wall when the ship is pressed against its
        // limit.
        const float side = Field.HalfWidth - Field.Reach;
        Vector2 upright = new(0.7f, 7), level = new(7, 0.7f);
        ship.shockwave = ShipEffects.Shockwave(root);
        // The two markers hang under the hull's parent and so tilt and recoil with it; the four
        // boundary lights hang on the root and do not.
        ship.primaryPlayerMarker = Light(ship.playerMeshParent.Child("Marker"), Ring, new(3.7f));
        ship.secondaryPlayerMarker = Light(ship.playerMeshParent.Child("Marker Glow"), Glow, new(5));
        ship.topBoundaryIndicator = Light(root.Child("Top Bound", new(0, 1.8f, 0)), Glow, level);
        ship.bottomBoundaryIndicator = Light(root.Child("Bottom Bound", new(0, -1.2f, 0)), Glow, level);
        ship.leftBoundaryIndicator = Light(root.Child("Left Bound", new(-side, 0, 0)), Glow, upright);
        ship.rightBoundaryIndicator = Light(root.Child("Right Bound", new(side, 0, 0)), Glow, upright);
    }

    /// <summary>
    /// Every light starts disabled and aqua. The two marker colour lists in Tuned are there for the
    /// controller to recolour the markers by.
    /// </summary>
    static SpriteRenderer Light(SceneObject place, Sprite sprite, Vector2 size) => place.Add(
        new SpriteRenderer { sprite = sprite, size = size, color = Palette.Aqua, Material = Material.Additive(), Enabled = false });
}
