/*
 * Supplies ships with their looks and their bullets in two independent steps. BuildPersistent
 * hangs the visuals on a root that its caller provides, while Build makes a "Bullets" object of
 * its own for the game scene. The menu and the game both call Prepare.
 */
namespace Zeltrix.Content;

/// <summary>What ships need around them: their looks and their bullets.</summary>
static class ShipSetup
{
    public static void BuildPersistent(SceneObject root) => root.Child("Ship Visuals").Add(new PlayerVisualsSpawner
    {
        playerVisualsList = ShipCatalogue.Hulls,
        playerPropulsionsList = ShipCatalogue.Propulsions,
    });

    /// <summary>Makes every hull's mesh.</summary>
    public static void Prepare() => RuntimeChores.SetUp(typeof(ShipCatalogue));

    /// <summary>
    /// The sound library keeps the order of ShipCatalogue.ShotSounds, so an index into one fits the
    /// other.
    /// </summary>
    public static void Build() => new SceneObject("Bullets").Add(new BulletSpawner
    {
        standardBulletTemplate = StandardShot.Template,
        hazardBulletTemplate = SpecialShots.Hazard,
        chargeBulletTemplate = SpecialShots.Charge,
        nadeTemplate = SpecialShots.Nade,
        rocketBulletTemplate = SpecialShots.Rocket,
        singleBulletSetTemplate = StandardShot.Single,
        doubleBulletSetTemplate = StandardShot.Double,
        tripleBulletSetTemplate = StandardShot.Triple,
        ringBulletSetTemplate = StandardShot.Ring,
        bulletSoundLibrary = [.. ShipCatalogue.ShotSounds.Select(sound => sound.Clip)],
    });
}
