namespace Zeltrix.Engine;

/// <summary>A rectangle of an <see cref="ImmediatePanel"/>, in its units from its top left corner.</summary>
public readonly record struct PanelArea(float X, float Y, float Width, float Height);

/// <summary>
/// Controls that are asked for on every update instead of being wired. Each is known by its area, and hides once nobody asks.
/// </summary>
public sealed class ImmediatePanel : UIComponent
{
    readonly Dictionary<PanelArea, Widget> widgets = [];

    /// <summary>Makes a slider from 0 to 1 under a rectangle.</summary>
    public required Func<UIRect, Slider> MakeSlider { get; init; }

    /// <summary>Makes a box that fills a rectangle, and returns its text.</summary>
    public required Func<UIRect, Label> MakeBox { get; init; }

    /// <summary>How many units the panel is across and down, whatever its shape on the screen.</summary>
    public required Vector2 Units { get; init; }

    /// <summary>Shows a value between two ends, and returns it as the user left it.</summary>
    public float HorizontalSlider(PanelArea area, float value, float left, float right) => Slide(area, value, left, right, Axis.Horizontal);

    /// <inheritdoc cref="HorizontalSlider"/>
    public float VerticalSlider(PanelArea area, float value, float top, float bottom) => Slide(area, value, top, bottom, Axis.Vertical);

    public void ValueBox(PanelArea area, float value, string format)
    {
        var widget = Ask(area);
        widget.Text ??= MakeBox(widget.Rect);
        widget.Text.SetText(value, format);
    }

    /// <summary>Makes a rectangle that keeps to an area, for what stands beside the controls.</summary>
    public UIRect Place(PanelArea area) => new("Area", Rect)
    {
        AnchorMin = new(area.X / Units.X, 1 - (area.Y + area.Height) / Units.Y),
        AnchorMax = new((area.X + area.Width) / Units.X, 1 - area.Y / Units.Y),
    };

    protected override void OnLateUpdate()
    {
        foreach (var widget in widgets.Values)
            (widget.Rect.Active, widget.IsAsked) = (widget.IsAsked, false);
    }

    float Slide(PanelArea area, float value, float start, float end, Axis axis)
    {
        var widget = Ask(area);
        var slider = widget.Slider ??= BuildSlider(widget.Rect, axis);
        var size = widget.Rect.Bounds.Size;
        slider.Rect.Size = axis == Axis.Horizontal ? size : new(size.Y, size.X);

        if (slider.Value != widget.Shown)
            value = Maths.Lerp(start, end, slider.Value);
        slider.SetSilently(Maths.InverseLerp(start, end, value));
        widget.Shown = slider.Value;
        return value;
    }

    Slider BuildSlider(UIRect rect, Axis axis) => Stage.Build(() =>
    {
        var slider = MakeSlider(rect);
        slider.Rect.LocalEuler = new(0, 0, axis == Axis.Vertical ? -90 : 0);
        return slider;
    });

    Widget Ask(PanelArea area)
    {
        if (!widgets.TryGetValue(area, out var widget))
            widgets[area] = widget = new(Place(area));
        widget.IsAsked = true;
        return widget;
    }

    /// <summary>What stands in one area.</summary>
    sealed record Widget(UIRect Rect)
    {
        public bool IsAsked { get; set; }
        public Label? Text { get; set; }
        public Slider? Slider { get; set; }

        /// <summary>Where the slider was left; anywhere else, the user has moved it.</summary>
        public float Shown { get; set; }
    }
}
