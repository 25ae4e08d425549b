namespace Zeltrix.UI;

/// <summary>Scales an element as the control on the same object gains and loses the focus and the pointer.</summary>
public sealed class ButtonEvents : Component
{
    public required SceneObject target;
    public Reaction selected = new(new(1.1f));
    public Reaction deselected = new(Vector3.One);
    public Reaction enter = new(new(1.1f));
    public Reaction exit = new(Vector3.One);

    Tween? change;

    protected override void OnCreated()
    {
        var control = Object.Get<Control>()!;
        Listen(control.OnSelect, () => Play(selected));
        Listen(control.OnDeselect, () => Play(deselected));
        Listen(control.OnPointerEnter, _ => Play(enter));
        Listen(control.OnPointerExit, _ => Play(exit));
        Listen(control.OnPointerClick, _ => Play(exit));
    }

    // Only its own tween is stopped: the target may be sliding in at the same time.
    void Play(Reaction reaction)
    {
        change?.Stop();
        change = target.TweenScale(reaction.Scale, reaction.Time).Eased(reaction.Ease);
    }

    /// <summary>A scale, and how to get there.</summary>
    public sealed record Reaction(Vector3 Scale, float Time = 0.1f, Ease Ease = Ease.OutQuad);
}
