/*
 * Sets four exhibits in a row, each described by a name, a colour and a method that fills its
 * spot. Build walks that table, makes the spot, fills it and hangs a tag with name and distance
 * under it. The contact exhibit runs itself: its timeline plays the drop and lift events, and the
 * lift rewinds the timeline.
 */
using static Zeltrix.Content.Blasts;

namespace Zeltrix.Content;

/// <summary>Four exhibits for the small world components that the game's own scenes have no use for.</summary>
static class PropsExample
{
    const float Spacing = 3;
    const float DropHeight = 1.6f;
    const float DropSeconds = 1.2f;
    const string Warning = "Warning";

    public static void Build()
    {
        var camera = Studio.BuildStage();
        camera.Object.Add(new DynamicCameraResolution());
        var page = Studio.Page("Props", "Small components that a scene can hang on anything.", ("Mouse", "Turn the crate"));
        page.Add(new FindCameraForCanvas());
        (string Name, Color Color, Action<SceneObject, Color> Fill)[] exhibits =
        [
            ("Colour changer", Palette.Aqua, (spot, _) => Rainbow(spot)),
            ("Mouse look, pointer", Palette.Blue, Looking),
            ("Contacts and events", Palette.Purple, Dropping),
            ("Black hole", Palette.Pink, (spot, color) => Bending(spot, color, camera)),
        ];

        foreach (var (index, (name, color, fill)) in exhibits.Index())
        {
            // Centres the row whatever its length: four exhibits stand at -4.5, -1.5, 1.5 and 4.5.
            var spot = Studio.Exhibit(name, color, (index - (exhibits.Length - 1) / 2f) * Spacing);
            fill(spot, color);
            Tag(page, spot, camera.Object).Caption(name, 22).Tinted(color).At(Anchor.Top, y: 34);
        }
    }

    /// <summary>Stands under an exhibit on screen, and tells how far from the viewer it is.</summary>
    static UIRect Tag(UIRect page, SceneObject spot, SceneObject viewer)
    {
        var tag = page.Area("Tag").Sized(300, 30).At(Anchor.Center);
        return tag.With(new WorldToScreenPoint
        {
            element = tag,
            WorldObject = spot,
            worldOffset = new(0, -2.5f, 0),
            showDistance = true,
            distanceReferencePos = viewer,
            distanceText = tag.Line(size: 22).Tinted(Palette.QuietText),
        });
    }

    static void Rainbow(SceneObject spot)
    {
        // Read back from what is shown, so that the colour changer works on the material the gem
        // is drawn with.
        var material = spot.Show(Studio.Gem, Material.Lit()).Material;
        spot.Add(new SpinCube());
        spot.Add(new ScaleBySpectrumDataLoudness());
        spot.Add(new MaterialColorChanger { materials = [material], colorGradient = Palette.NeonCycle });
    }

    static void Looking(SceneObject spot, Color color)
    {
        spot.Show(Studio.Crate, Material.Lit(color));
        spot.Add(new MouseLook());

        // The colliders of the next exhibit are within its reach.
        var lines = Enumerable.Range(0, 2).Select(_ => spot.Child("Line").Add(new LineRenderer { width = 0.03f, colors = new(color) }));
        // The cast reaches 3.6, past the 3 between neighbours. The query above is lazy: the two
        // line objects are made as the spread runs through it, and a second pass would make two
        // more.
        spot.Add(new Pointer { lines = [.. lines], castDistance = Spacing * 1.2f });
    }

    static void Bending(SceneObject spot, Color color, Camera camera)
    {
        spot.Add(new SpriteRenderer { sprite = new(Glows.Ring), size = new(2), color = color });
        // The effect belongs to the camera's picture, so it goes on the camera and takes the spot
        // as its centre.
        camera.Object.Add(new BlackHoleEffect { cam = camera, blackHole = spot, radius = 0.45f });
    }

    /// <summary>A timeline drops a gem on a pad again and again. The first hit takes the pad's warning sign away.</summary>
    static void Dropping(SceneObject spot, Color color)
    {
        var gem = spot.Child("Gem", Vector3.UnitY * DropHeight);
        // The look is a child so that halving its scale leaves the gem's collider radius at 0.3.
        var look = gem.Child("Look");
        look.LocalScale = new(0.5f);
        look.Show(Studio.Gem, Material.Lit(color));
        gem.Add(new CircleCollider { radius = 0.3f });
        var body = gem.Add(new Body());

        // The pad's top is at -1.3 and the gem's underside starts at 1.3. At the drop's 2.5 a
        // second those 2.6 take about 1.04 seconds, within DropSeconds.
        var pad = spot.Child("Pad", -Vector3.UnitY * 1.4f);
        pad.Add(new BoxCollider { size = new(2, 0.2f) });
        var burst = spot.Effect("Burst", null, Ring(color, 2.4f, 0.4f), Sparks((color, Color.White), 16, 1.5f, 0.5f));
        pad.Add(new PlayVisualEffectOnContact { visualEffect = burst });

        // The gate is a trigger from -1.1 to -0.9, just above the pad, so the gem passes through
        // it before it lands. The remover finds the sign by name, which is why child and list
        // share one constant.
        var gate = spot.Child("Gate", -Vector3.UnitY);
        gate.Child(Warning).Add(new SpriteRenderer { sprite = Icons.Warning, size = new(0.7f), color = Palette.Reward });
        gate.Add(new BoxCollider { size = new(2, 0.2f), isTrigger = true });
        gate.Add(new SceneObjectRemover { objectNames = [Warning] });
        gate.Add(new EffectTrigger { layer = gem.Layer }).OnEffectEvent.Add(SceneObjectRemover.RemoveObjects);

        var (drop, lift) = (new AnimEvent("Drop"), new AnimEvent("Lift"));
        var events = spot.Add(new SimpleAnimationEvent { events = [drop, lift] });
        // The numbers are indexes into the events above: 0 drops after 1 second, 1 lifts after
        // 2.2. Reordering that list would swap them.
        var timeline = spot.Add(new Timeline { cues = [(1, () => events.PlayEvent(0)), (1 + DropSeconds, () => events.PlayEvent(1))] });
        drop.playEvent.Add(() => body.Velocity = -Vector3.UnitY * 2.5f);
        // Clears the speed along with the place, or the gem would carry its fall into the next
        // round. The rewind is what makes the cycle repeat.
        lift.playEvent.Add(() =>
        {
            (body.Position, body.Velocity) = (spot.Position + Vector3.UnitY * DropHeight, Vector3.Zero);
            timeline.Rewind();
        });
    }
}
