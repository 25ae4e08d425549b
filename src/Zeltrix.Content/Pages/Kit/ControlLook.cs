namespace Zeltrix.Content;

/// <summary>Makes a control answer with light and sound.</summary>
sealed class ControlLook : Component
{
    const float LightTime = 0.12f;
    const float PressedLight = 0.55f;

    public required Control control;
    public required Action<float> show;
    public AudioClip? sound;

    /// <summary>Controls within this one that light it too while they hold the focus.</summary>
    public Control[] litWith = [];

    float light;
    float wantedLight;
    float startLight;

    // Kept and played again, as controls light up all through the menus, and a tween for each change would be garbage.
    Tween? fade;

    protected override void OnCreated()
    {
        Listen(control.OnStateChanged, Refresh);
        foreach (var part in litWith)
            Listen(part.OnStateChanged, Refresh);
        Listen(control.OnSelect, () => InterfaceSounds.FocusMovedTo(control));
        Listen(control.OnSubmit, PlaySound);
        Listen(control.OnPointerClick, _ => PlaySound());
        fade = Tween.Over(this, LightTime, share => show(light = share == 1 ? wantedLight : float.Lerp(startLight, wantedLight, share))).Kept();
        show(0);
        Refresh();
    }

    void PlaySound() => InterfaceSounds.Play(sound);

    bool IsAnyPartFocused()
    {
        foreach (var part in litWith)
        {
            if (part.IsFocused)
                return true;
        }
        return false;
    }

    void Refresh()
    {
        var hoverBringsFocus = control.Navigation != Navigation.None && UIFocus.Current?.Rect.Canvas == control.Rect.Canvas;
        var isLit = control.IsFocused || IsAnyPartFocused() || (control.IsHovered && control.Interactable && !hoverBringsFocus);
        var wanted = control.IsPressed ? PressedLight : isLit ? 1 : 0;
        if (wanted == wantedLight)
            return;

        (wantedLight, startLight) = (wanted, light);
        this.StopTweens();
        fade!.Restart();
    }
}
