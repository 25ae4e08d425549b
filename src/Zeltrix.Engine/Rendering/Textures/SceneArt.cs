namespace Zeltrix.Engine;

/// <summary>
/// Pictures that only its scene shows. They are let go with the scene, so that a large one does not stay on the graphics card, or in
/// memory if it was made ahead and never shown, through the whole of the next.
/// </summary>
public sealed class SceneArt : Component
{
    public Texture[] pictures = [];

    protected override void OnDestroyed()
    {
        foreach (var picture in pictures)
            picture.LetGo();
    }
}
