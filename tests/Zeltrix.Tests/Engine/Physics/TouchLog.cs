namespace Zeltrix.Tests;

/// <summary>Notes everything that touches its object, and can react to contacts.</summary>
sealed class TouchLog : Component
{
    public Action<Contact>? react;

    public List<Contact> Contacts { get; } = [];

    public List<string> Triggers { get; } = [];

    public List<string> ParticleTags { get; } = [];

    /// <summary>A new object with a collider and a log, and with a body when it is given a velocity.</summary>
    public static TouchLog On(Collider collider, Vector2 position, Vector2? velocity = null, int layer = 0, SceneObject? parent = null)
    {
        var thing = new SceneObject("Thing", parent) { Position = position.WithZ(), Layer = layer };
        if (velocity is { } moving)
            thing.Add(new Body { Velocity = moving.WithZ() });
        thing.Add(collider);
        return thing.Add(new TouchLog());
    }

    public static TouchLog Block(float x, float y, int layer = 0) =>
        On(new BoxCollider { size = new(0.6f) }, new(x, y), Vector2.Zero, layer);

    public static TouchLog Bullet(Vector2 position, Vector2 velocity) =>
        On(new CapsuleCollider { radius = 0.05f, height = 0.4f }, position, velocity);

    public Body Body => Object.Get<Body>()!;

    protected override void OnContact(in Contact contact)
    {
        Contacts.Add(contact);
        react?.Invoke(contact);
    }

    protected override void OnTrigger(Collider other) => Triggers.Add("enter");

    protected override void OnTriggerExit(Collider other) => Triggers.Add("exit");

    protected override void OnParticleContact(ParticleSystem particles) => ParticleTags.Add(particles.Tag);
}
