namespace Zeltrix.Engine;

/// <summary>
/// A copy built ahead, behind a loading screen, that waits out of the scenes with none of its steps run. Let in, it comes into play
/// exactly as a copy built at that moment would, so that making it there makes no garbage.
/// </summary>
public sealed class HeldCopy
{
    readonly Component[] components;
    bool isLetIn;

    /// <param name="build">Builds the copy, under the parent that it will have in play, and gives its root.</param>
    public HeldCopy(Func<SceneObject> build) => components = Lifecycle.Hold(() => Root = build());

    public SceneObject Root { get; private set; } = null!;

    /// <summary>Brings it into the open scenes, last among its siblings; its steps run now.</summary>
    public SceneObject LetIn()
    {
        if (isLetIn)
            throw new InvalidOperationException($"{Root} is already in play.");

        isLetIn = true;
        Lifecycle.LetIn(Root, components);
        return Root;
    }

    /// <summary>Destroys a copy that was never let in; none of its steps ever runs.</summary>
    public void Discard()
    {
        if (!isLetIn)
            Root.DestroyNow();
    }
}
