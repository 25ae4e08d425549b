/*
 * Checks what a draw list gathers from the scene for a camera: how renderers fall into batches,
 * what is left out, and how trails and backdrops are shaped. One list is filled again and again,
 * as in play, since the garbage tests depend on it reusing its storage. They fill once to warm up,
 * then measure the bytes allocated by a later fill.
 */
namespace Zeltrix.Tests;

public sealed class DrawListTests : EngineTest
{
    readonly DrawList list = new();
    readonly Camera camera;

    public DrawListTests() => camera = new SceneObject("Camera") { Position = new(0, 0, -10) }.Add(new Camera());

    [Fact]
    public void A_thousand_armoured_blocks_are_a_batch_for_each_look_and_make_no_garbage()
    {
        Texture[] looks = [.. Enumerable.Range(0, 5).Select(_ => new Texture(1, 1))];
        var armour = new Sprite(Texture.White);
        for (var i = 0; i < 1000; i++)
        {
            var block = new SceneObject("Block");
            block.Add(new SpriteRenderer { sprite = armour, sortOrder = 1 });
            // The hue differs from block to block while the texture is one of five, so colour must
            // not split a batch.
            var material = Material.Emissive(Color.FromHsv(i / 1000f, 1, 1), 2, looks[i % 5]);
            block.Add(new MeshRenderer { mesh = Mesh.Cube, Material = material });
        }
        list.Fill(camera, 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Fill(camera, 1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The cubes make 200 for each texture. The sprites share one batch, counted in corners:
        // 1000 × 4. It comes last because of their higher sort order.
        Assert.Equal([200, 200, 200, 200, 200, 4000], list.Batches.Select(batch => batch.Count));
    }

    [Fact]
    public void Looks_that_first_appear_in_play_and_those_that_come_back_later_make_no_garbage()
    {
        foreach (var color in (Color[])[Color.White, Color.Black])
            new SceneObject("Block").Add(new MeshRenderer { mesh = Mesh.Cube, Material = Material.Unlit(color) });
        list.Fill(camera, 1);
        // Made inactive, so that the first fill never meets these twenty looks.
        var newcomers = new SceneObject("Newcomers") { Active = false };
        for (var look = 0; look < 20; look++)
        {
            var material = Material.Emissive(Color.White, 2, new Texture(1, 1));
            for (var i = 0; i < 10; i++)
                newcomers.Child("Block").Add(new MeshRenderer { mesh = Mesh.Cube, Material = material });
        }

        Assert.Equal(0, GarbageOfFillingWhen(() => newcomers.Active = true));
        // White and black unlit cubes share one batch, and the twenty textures add one each.
        Assert.Equal(21, list.Batches.Count);

        newcomers.Active = false;
        // After this long away the looks must still come back without allocating.
        for (var frame = 0; frame < 1000; frame++)
            list.Fill(camera, 1);
        Assert.Equal(0, GarbageOfFillingWhen(() => newcomers.Active = true));
        Assert.Equal(21, list.Batches.Count);
    }

    [Fact]
    public void A_batch_that_holds_more_than_ever_before_keeps_what_it_held_and_makes_no_garbage()
    {
        var (view, trails) = (new View(Vector3.Zero, Quaternion.Identity, Matrix4x4.Identity), Material.Unlit(Color.White));
        var first = new QuadVertex(Vector3.One, Vector2.One, new Color(1, 0, 0));
        // Both actions are made before the measurement, so their own allocation is not counted.
        Action<DrawList> few = list => list.AddQuads(trails, null, 0, 10);
        Action<DrawList> many = list =>
        {
            // The first corner is written before the next call has to grow the batch from 40
            // corners to 4000, so it is lost if growing fails to copy. The last corner, never
            // written, must read as zero.
            list.AddQuads(trails, null, 0, 1)[0] = first;
            list.AddQuads(trails, null, 0, 999);
        };
        list.Fill(view, few);

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Fill(view, many);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        var batch = Assert.IsType<Batch<QuadVertex>>(Assert.Single(list.Batches));
        Assert.Equal((4000, first, default), (batch.Count, batch.Items[0], batch.Items[^1]));
    }

    long GarbageOfFillingWhen(Action change)
    {
        // The change runs before the first reading, so only the fill is charged.
        change();
        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Fill(camera, 1);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void Only_what_runs_in_view_on_a_seen_layer_is_drawn()
    {
        MeshRenderer[] cubes = [.. Enumerable.Range(0, 6).Select(_ => new SceneObject("Cube").Add(new MeshRenderer { mesh = Mesh.Cube }))];
        camera.cullingMask = LayerMask.Of(0);
        cubes[0].Enabled = false;
        cubes[1].Object.Layer = 3;
        cubes[2].Object.Position = new Vector3(0, 7, 0);
        cubes[3].Object.Position = new Vector3(0, 0, -20);
        (cubes[4].Object.Position, cubes[4].Object.LocalScale) = (new Vector3(0, 7, 0), new Vector3(5));

        list.Fill(camera, camera.Aspect);

        Assert.Equal(2, Assert.Single(list.Batches).Count);
        Assert.Equal(cubes[4..], cubes.Where(cube => cube.IsVisible));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void A_trail_is_as_long_as_its_time_and_starts_afresh_when_reused(float hertz)
    {
        var trail = new SceneObject("Bullet").Add(new TrailRenderer { time = 0.05f });
        for (var i = 0; i < 30; i++)
        {
            // At 40 units a second a trail of 0.05 seconds is 2 long. At 30 hertz that is 1.5
            // frames, so its end has to fall between two recorded positions.
            trail.Object.Position += Vector3.UnitY * 40 / hertz;
            Step(1, hertz);
        }
        Assert.Equal(2, Vector3.Distance(trail.Object.Position, trail.Points[^1]), 0.01f);

        trail.Object.Active = false;
        (trail.Object.Position, trail.Object.Active) = (Vector3.Zero, true);
        Step(2, hertz);
        // A point left from the earlier life would draw a streak from the old place to the new.
        Assert.All(trail.Points.ToArray(), point => Assert.Equal(Vector3.Zero, point));
    }

    [Theory]
    [InlineData(400, 100, 0.5f, 1)]
    [InlineData(100, 200, 1, 0.25f)]
    public void A_backdrop_keeps_its_proportions_and_never_shows_its_edge(int width, int height, float shownWidth, float shownHeight)
    {
        var material = Material.Transparent(new Texture(width, height));
        new SceneObject("Sky").Add(new Backdrop { Material = material, zoom = 1, shift = new Vector2(9) });

        // In a view of aspect 2, a 4:1 picture shows half its width, and a 1:2 picture shows a
        // quarter of its height. The shift of 9 is far too large and must be held back to offsets
        // that keep the edge out of sight.
        list.Fill(camera, aspect: 2);

        Assert.Equal(new Vector4(shownWidth, -shownHeight, 0, 1), list.Backdrop?.Mapping);
    }
}
