namespace Zeltrix.Content;

/// <summary>PENDING: bare stand-ins for pages and effects. This file goes with its last user.</summary>
static class Pending
{
    public static VisualEffect Effect(SceneObject root)
    {
        var effect = root.Child("Effect");
        return effect.Add(new VisualEffect { particles = [effect.Add(new ParticleSystem())], sources = [effect.Add(new AudioSource())] });
    }
}
