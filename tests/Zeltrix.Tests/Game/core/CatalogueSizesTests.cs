/*
 * Compares LoaderScene.Catalogues with the lengths of the catalogues themselves, so a hull,
 * colour, perk or block pack that is added or removed fails here as long as the two sides
 * disagree.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class CatalogueSizesTests : EngineTest
{
    [Fact]
    public void A_profile_may_hold_exactly_the_choices_that_the_catalogues_offer()
    {
        var offered = new CatalogueSizes(
            ShipCatalogue.Hulls.playerVisuals.Length,
            ShipCatalogue.HullColors.SecondaryColors.Length,
            ShipCatalogue.Propulsions.playerVisuals.Length,
            ShipCatalogue.Gradients.PropulsionGradients.Length,
            AbilityCatalogue.All.Length,
            PerkCatalogue.All.perks.Length,
            BlockCatalogue.Packs.Length,
            ShipCatalogue.ShotSounds.Length);

        Assert.Equal(offered, LoaderScene.Catalogues);
    }
}
