/*
 * Checks how a body turns velocity, drag and spin into movement, in physics steps of 1/60 second.
 * The constructor puts one body on an object of its own, and the tests set it up, step, and read
 * either the body or the object that shows it.
 */
namespace Zeltrix.Tests;

public sealed class BodyTests : EngineTest
{
    readonly Body body;

    public BodyTests() => body = new SceneObject("Body").Add(new Body());

    [Fact]
    public void A_step_accelerates_then_drags_then_moves_and_turns()
    {
        (body.Drag, body.Spin) = (30, 30 * MathF.PI);
        body.Accelerate(new(7200, 0, 0));

        // The first step adds 7200 / 60 = 120, drag halves it to 60 and the body moves 1. The
        // second halves it to 30 and moves 0.5, making 1.5. The object must show a quarter turn,
        // which is 30π / 60, the turn of one step.
        Step(2);

        Assert.Equal(30, body.Velocity.X, 0.001f);
        Assert.Equal(1.5f, body.Position.X, 0.001f);
        Assert.Equal(-1, body.Object.Up.X, 0.001f);
    }

    [Fact]
    public void A_body_is_drawn_moving_evenly_at_any_refresh_rate_even_while_clamped_to_a_wall()
    {
        body.Velocity = new(144, 10, 0);
        Step(5, hertz: 144);

        for (var frame = 0; frame < 20; frame++)
        {
            // Writing the position back each frame holds Y as a wall would, and must not disturb
            // X, which moves 144 / 144 = 1 a frame.
            var before = body.Object.Position = body.Object.Position with { Y = 0 };
            Step(hertz: 144);
            Assert.Equal(1, body.Object.Position.X - before.X, 0.001f);
        }
    }

    [Fact]
    public void Velocity_is_in_the_world_and_a_moving_parent_carries_the_body()
    {
        var parent = new SceneObject("Parent") { Rotation = Maths.Euler(0, 0, 90), LocalScale = new(2) };
        body.Object.SetParent(parent);
        body.Velocity = new(60, 0, 0);

        // Three steps at 60 make 3 along the world's X, whatever the parent's turn and scale.
        Step(3);
        parent.Position = new(0, 5, 0);

        Assert.Equal(0, Vector3.Distance(new(3, 5, 0), body.Position), 0.001f);
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    public void Stopped_time_stopped_simulation_and_being_kinematic_each_hold_a_body_still(float scale, bool simulates, bool kinematic)
    {
        (Clock.Scale, Clock.PhysicsStep) = (scale, scale / 60);
        Physics.AutoSimulation = simulates;
        (body.Velocity, body.Drag, body.IsKinematic) = (new(0, 450, 0), 1, kinematic);

        Step(10);

        Assert.Equal(Vector3.Zero, body.Object.Position);
        // The velocity must survive too: drag may not eat at it while the body is held.
        Assert.Equal(450, body.Velocity.Y);
    }
}
