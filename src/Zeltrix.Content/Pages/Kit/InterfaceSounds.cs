namespace Zeltrix.Content;

/// <summary>The one voice of all controls. It outlives pages and scenes, so a click is heard to its end.</summary>
sealed class InterfaceSounds : Component
{
    public required AudioSource source;

    Canvas? focusedCanvas;

    static InterfaceSounds Instance => field = field.OrNull() ?? Create();

    /// <summary>Makes sure that the voice is there before the first page can be left.</summary>
    public static void Prepare() => _ = Instance;

    public static void Play(AudioClip? clip)
    {
        if (clip != null)
            Instance.source.PlayOneShot(clip);
    }

    /// <summary>Ticks only for a move within a page: a page that opens has a sound of its own.</summary>
    public static void FocusMovedTo(Control control)
    {
        if (control.Rect.Canvas == Instance.focusedCanvas && control.IsInteractable)
            Play(Sounds.Focus);
        Instance.focusedCanvas = control.Rect.Canvas;
    }

    protected override void OnCreated() => Listen(UIPage.OnWentBack, () => Play(Sounds.Back));

    static InterfaceSounds Create()
    {
        var root = new SceneObject("Interface sounds") { OutlivesScenes = true };
        return root.Add(new InterfaceSounds { source = root.AddSound() });
    }
}
