/*
 * Turns a hull mesh into a template with collider, collision handling and colour setter. The mesh
 * is lazy, so it is made when a ship first needs it and shared after that, while the materials are
 * new for each ship built.
 */
namespace Zeltrix.Content;

/// <summary>Makes a hull's shape into something that can fly, be hit and wear its player's colour.</summary>
static class HullTemplates
{
    public static Template<PlayerVisual> Of(string name, Lazy<Mesh> shape) => new(name, root =>
    {
        (root.Tag, root.Layer) = (Tags.Player, Layers.Player);
        var metal = Material.Lit();
        (metal.Gloss, metal.Rim) = (0.6f, Palette.Blue * 0.25f);
        var renderer = root.Add(new MeshRenderer
        {
            mesh = shape.Value,
            materials = [metal, Material.Lit()],
            sortOrder = SortOrder.Ships,
            smoothEdges = true,
        });
        // The hit circle comes from the field's rules, so a hull's shape gives no advantage.
        root.Add(new CircleCollider { radius = Field.ShipHitRadius });
        root.Add(new PlayerCollision());
        return root.Add(new PlayerVisualColorSetter
        {
            secondaryColorDatabase = ShipCatalogue.HullColors,
            secondaryRenderers = [new(renderer, Shipwright.TrimSlot)],
        });
    });
}
