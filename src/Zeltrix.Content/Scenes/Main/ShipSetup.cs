namespace Zeltrix.Content;

/// <summary>What ships need around them: their looks and their bullets.</summary>
static class ShipSetup
{
    public static void BuildPersistent(SceneObject root) => root.Child("Ship Visuals").Add(new PlayerVisualsSpawner
    {
        playerVisualsList = ShipCatalogue.Hulls,
        playerPropulsionsList = ShipCatalogue.Propulsions,
    });

    public static void Prepare() { } // PENDING

    public static void Build() => new SceneObject("Bullets").Add(new BulletSpawner()); // PENDING
}
