/*
 * Checks which colliders meet, in what order, and what each side is told, as well as casts and
 * searches through the grid. The tests place blocks, bullets and other colliders through TouchLog,
 * step the physics, and read what the logs noted. A block is 0.6 wide and has a body at rest; a
 * bullet is a capsule of radius 0.05 and height 0.4. Far blocks are often made before near ones,
 * so that the order of creation can't pass for the order of distance.
 */
namespace Zeltrix.Tests;

public sealed class ContactTests : EngineTest
{
    /// <summary>
    /// This covers 7.5 in a step of 1/60 second, many times a block's width, so only a sweep
    /// between steps can find the hit.
    /// </summary>
    static readonly Vector2 FastUp = new(0, 450);

    [Theory]
    [InlineData(0.05f)]
    [InlineData(1)]
    [InlineData(3)]
    public void The_fastest_bullet_hits_a_block_at_any_time_scale(float scale)
    {
        (Clock.Scale, Clock.PhysicsStep) = (scale, scale / 60);
        var block = TouchLog.Block(0, 11);
        var bullet = TouchLog.Bullet(new(0.1f, -20), FastUp);
        // The block's side is at -0.3 and the bullet's radius 0.05, so at -0.36 it passes with
        // 0.01 to spare.
        var nearMiss = TouchLog.Bullet(new(-0.36f, -20), FastUp);

        Step(120);

        var contact = Assert.Single(bullet.Contacts);
        Assert.Equal(0, Vector3.Distance(new(0.1f, 10.7f, 0), contact.Point), 0.01f);
        Assert.Equal(-1, contact.Normal.Y, 0.01f);
        Assert.Equal(bullet.Object, Assert.Single(block.Contacts).Other.Object);
        Assert.Empty(nearMiss.Contacts);
    }

    [Fact]
    public void A_spent_bullet_stops_at_the_first_block_and_both_hear_of_it()
    {
        var (far, near) = (TouchLog.Block(0, 5), TouchLog.Block(0, 3));
        var bullet = TouchLog.Bullet(Vector2.Zero, FastUp);
        // Whichever log hears first turns both objects off, and the other must still be told of
        // this contact.
        near.react = bullet.react = _ => near.Object.Active = bullet.Object.Active = false;

        Step();

        Assert.Single(near.Contacts);
        Assert.Single(bullet.Contacts);
        Assert.Empty(far.Contacts);
        // The block's lower edge is at 2.7 and half the bullet's height is 0.2, so it stops with
        // its centre at 2.5.
        Assert.Equal(2.5f, bullet.Object.Position.Y, 0.01f);
    }

    [Fact]
    public void A_piercing_bullet_meets_blocks_in_order_and_loses_no_way()
    {
        var (far, near) = (TouchLog.Block(0, 5), TouchLog.Block(0, 3));
        var bullet = TouchLog.Bullet(Vector2.Zero, FastUp);

        Step();

        Assert.Equal([near.Object, far.Object], bullet.Contacts.Select(contact => contact.Other.Object));
        // The whole 450 / 60 = 7.5 is covered, so the two contacts cost the bullet nothing.
        Assert.Equal(7.5f, bullet.Body.Position.Y, 0.001f);
    }

    [Fact]
    public void A_ricochet_stays_between_thin_walls()
    {
        TouchLog.On(new BoxCollider { size = new(0.1f, 50) }, new(-5, 0));
        TouchLog.On(new BoxCollider { size = new(0.1f, 50) }, new(5, 0));
        var beyond = TouchLog.Block(6, 0);
        var bullet = TouchLog.Bullet(Vector2.Zero, new(450, 0));
        bullet.react = _ => bullet.Body.Velocity *= -1;

        Step(60);

        Assert.InRange(bullet.Body.Position.X, -5, 5);
        // In one second the bullet has 450 to travel, about 45 crossings of the gap of 10, so 20
        // is a loose lower bound.
        Assert.True(bullet.Contacts.Count > 20);
        Assert.Empty(beyond.Contacts);
    }

    [Fact]
    public void A_lasting_touch_is_told_once_to_collider_and_body_and_anew_after_pooling()
    {
        var ship = TouchLog.On(new CircleCollider(), new(-1, 0), Vector2.Zero);
        // The wing gets no velocity and so no body of its own; its contact must reach its own log
        // and that of the ship, whose body carries it.
        var wing = TouchLog.On(new CircleCollider(), Vector2.Zero, parent: ship.Object);
        var block = TouchLog.Block(0.5f, 0);

        Step(5);
        Assert.Single(wing.Contacts);
        Assert.Single(ship.Contacts);

        // Turning the object off and on ends the touch, so the same pair is told anew and the
        // block's count rises to 2.
        block.Object.Active = false;
        block.Object.Active = true;
        Step(5);
        Assert.Equal(2, block.Contacts.Count);
    }

    [Fact]
    public void A_placed_body_is_not_swept()
    {
        var block = TouchLog.Block(0, 5);
        var bullet = TouchLog.Bullet(Vector2.Zero, Vector2.UnitY);

        // The bullet is placed past the block once through its object and once back through its
        // body. Its own speed moves it just 1/60 a step, so a contact could come only from
        // sweeping across the jump.
        Step(2);
        bullet.Object.Position = new(0, 10, 0);
        Step(2);
        bullet.Body.Position = Vector3.Zero;
        Step(2);

        Assert.Empty(block.Contacts);
    }

    [Fact]
    public void Only_allowed_layers_and_detecting_bodies_touch()
    {
        Physics.Matrix = new LayerMatrix().Allow(1, 2);
        var subject = TouchLog.Block(100, 0, layer: 1);
        var allowed = TouchLog.Block(100, 0, layer: 2);
        TouchLog.Block(100, 0, layer: 1);
        TouchLog.Block(100, 0, layer: 3);
        TouchLog.Block(100, 0, layer: 2).Body.DetectsContacts = false;

        // The five blocks lie in one place, so only the layers and DetectsContacts can keep them
        // apart.
        Step();

        Assert.Equal(allowed.Object, Assert.Single(subject.Contacts).Other.Object);
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(-45, 1, true)]
    [InlineData(45, 1, false)]
    [InlineData(-45, 0.5f, false)]
    public void A_collider_without_a_body_follows_its_turn_and_scale(float degrees, float scale, bool touches)
    {
        // The block's centre lies √18 ≈ 4.24 away on the diagonal. The beam reaches 5 from its
        // middle, so -45 degrees brings it there, 45 turns it to the other side, and at half scale
        // it reaches only 2.5.
        var block = TouchLog.Block(3, 3);
        var beam = TouchLog.On(new BoxCollider { size = new(0.2f, 10) }, Vector2.Zero);
        // This step comes before the turn, so that the collider is already known in its old pose
        // and has to be updated.
        Step();

        (beam.Object.Rotation, beam.Object.LocalScale) = (Maths.Euler(0, 0, degrees), new(scale));
        Step();

        Assert.Equal(touches, block.Contacts.Count == 1);
    }

    [Fact]
    public void A_trigger_reports_entering_and_leaving_instead_of_contacts()
    {
        var field = TouchLog.On(new CircleCollider { radius = 2, isTrigger = true }, Vector2.Zero);
        var passing = TouchLog.Bullet(new(0, -5), new(0, 30));
        var pooled = TouchLog.Block(1, 0);

        Step(30);
        pooled.Object.Active = false;
        Step();

        // The entries carry no names. The bullet travels 15 in 30 steps, in and out of the field,
        // and the last exit comes from switching off the block inside it.
        Assert.Equal(["enter", "enter", "exit", "exit"], field.Triggers);
        Assert.Empty(passing.Contacts);
    }

    [Fact]
    public void Casts_keep_the_nearest_solid_colliders_on_their_layers()
    {
        foreach (var y in new[] { 9, 3, 12, 6 })
            TouchLog.Block(0, y, layer: 1);
        TouchLog.Block(0, 1, layer: 2);
        TouchLog.Block(2, 0, layer: 1);
        TouchLog.On(new CircleCollider { isTrigger = true }, new(0, 2), layer: 1);
        // Room for three hits with four blocks in the column forces the cast to drop the farthest,
        // at 12.
        var hits = new CastHit[3];

        Assert.Equal(3, Physics.RayCast(Vector3.Zero, Vector3.UnitY, hits, 30, LayerMask.Of(1)));
        Assert.Equal([2.7, 5.7, 8.7], hits.Select(hit => Math.Round(hit.Distance, 1)));
        Assert.Equal(0, Physics.RayCast(Vector3.Zero, Vector3.UnitY, hits, 2.5f, LayerMask.Of(1)));
        // With no distance to go the cast tests for overlap: a radius of 2 reaches the block whose
        // edge is at 1.7, but not the one at 2.7.
        Assert.Equal(1, Physics.SphereCast(Vector3.Zero, 2, Vector3.UnitY, hits, 0, LayerMask.Of(1)));
        Assert.Equal(2, hits[0].Collider.Object.Position.X);
    }

    [Fact]
    public void A_search_that_finds_more_colliders_than_any_before_makes_no_garbage()
    {
        for (var y = 1; y <= 30; y++)
            TouchLog.Block(0, y, layer: 1);
        TouchLog.Block(0, 1, layer: 2);
        var column = new FlatBounds(new(-1, 0), new(1, 31));
        // This search finds a single block, so the next is the first that has to hold 30.
        Physics.Grid.Near(column, LayerMask.Of(2));

        // Against the same search once more, since the unoptimised build makes a little garbage in every search.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var found = Physics.Grid.Near(column, LayerMask.Of(1)).Length;
        var first = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        Physics.Grid.Near(column, LayerMask.Of(1));

        Assert.Equal(GC.GetAllocatedBytesForCurrentThread() - before, first);
        Assert.Equal(30, found);
    }
}
