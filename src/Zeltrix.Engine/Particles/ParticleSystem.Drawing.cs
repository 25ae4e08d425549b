/*
 * Fills billboards in the draw list from the live particles, taking each from particle space to
 * the world.
 */
namespace Zeltrix.Engine;

// Turning particles into billboards.
public sealed partial class ParticleSystem
{
    internal void Draw(DrawList list)
    {
        var quads = list.AddBillboards(material, sortOrder, Count);
        var toWorld = ToWorld;
        // Only the x axis is measured, so uneven scaling of the object does not change a
        // particle's proportions.
        var scale = toWorld.X.Length();
        // The angle of the object's x axis: when it points along (0, 1), every billboard gains a
        // quarter turn.
        var turn = localSpace ? MathF.Atan2(toWorld.M12, toWorld.M11) : 0;
        var tint = material.Tint;
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var particle = ref particles[i];
            var width = particle.Size * scale * (sizeOverLife?.Evaluate(particle.Age) ?? 1);
            quads[i] = new Billboard
            {
                Position = Vector3.Transform(particle.Position, toWorld),
                Rotation = particle.Rotation + turn,
                Size = new Vector2(width, width * aspect),
                Stretch = Vector3.TransformNormal(VelocityOf(particle) * stretch, toWorld),
                Color = particle.Color * tint * (colorOverLife?.Evaluate(particle.Age) ?? Color.White),
            };
        }
    }
}
