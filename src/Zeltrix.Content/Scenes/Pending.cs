namespace Zeltrix.Content;

/// <summary>PENDING: bare stand-ins for pages and effects. This file goes with its last user.</summary>
static class Pending
{
    public static void Page<T>(Func<Canvas, CanvasGroup, T> make, SceneObject? parent = null) where T : UIPage
    {
        var page = Kit.Page(typeof(T).Name, CanvasOrder.Page, parent);
        page.Root.Add(make(page.Canvas, page.Group));
    }

    public static VisualEffect Effect(SceneObject root)
    {
        var effect = root.Child("Effect");
        return effect.Add(new VisualEffect { particles = [effect.Add(new ParticleSystem())], sources = [effect.Add(new AudioSource())] });
    }
}
