namespace Zeltrix.Content;

/// <summary>The one voice of all controls. It outlives pages and scenes, so a click is heard to its end.</summary>
sealed class InterfaceSounds : Component
{
    /// <summary>Ticks and clicks that may sound over each other, made ahead so that the first ones in the menus make no garbage.</summary>
    const int SoundsAtOnce = 4;

    public required AudioSource source;

    Canvas? focusedCanvas;
    int lastPressFrame = -1;

    static InterfaceSounds Instance => field = field.OrNull() ?? Create();

    /// <summary>Makes sure that the voice is there before the first page can be left.</summary>
    public static void Prepare() => _ = Instance;

    public static void Play(AudioClip? clip)
    {
        if (clip == null)
            return;

        Instance.source.PlayOneShot(clip);
        Instance.lastPressFrame = Clock.Frame;
    }

    /// <summary>
    /// Ticks only for a move within a page: a page that opens has a sound of its own, and so does a press that moves the focus, such
    /// as a tab that selects the first row of its list.
    /// </summary>
    public static void FocusMovedTo(Control control)
    {
        if (control.Rect.Canvas == Instance.focusedCanvas && control.IsInteractable && Instance.lastPressFrame != Clock.Frame)
            Play(Sounds.Focus);
        Instance.focusedCanvas = control.Rect.Canvas;
    }

    protected override void OnCreated() => Listen(UIPage.OnWentBack, () => Play(Sounds.Back));

    static InterfaceSounds Create()
    {
        var root = new SceneObject("Interface sounds") { OutlivesScenes = true };
        var source = root.AddSound();
        source.MakeRoomForOneShots(SoundsAtOnce);
        return root.Add(new InterfaceSounds { source = source });
    }
}
