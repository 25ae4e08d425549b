namespace Zeltrix.Engine;

/// <summary>Runs the user interface: input at the start of a frame's updates, layout at their end.</summary>
public static class UISystem
{
    static int serial;

    /// <summary>Counts layouts, so that a rectangle can tell whether the last one reached it.</summary>
    internal static int Pass { get; private set; }

    /// <summary>The canvases that are switched on, from back to front.</summary>
    internal static List<Canvas> Canvases { get; } = [];

    /// <summary>The rectangles that draw something or take input, from back to front.</summary>
    internal static List<UIRect> Shown { get; } = [];

    internal static Canvas? FrontModal
    {
        get
        {
            Canvas? front = null;
            foreach (var canvas in Canvases)
                if (canvas is { IsModal: true, IsOn: true } && (front is null || canvas.IsInFrontOf(front)))
                    front = canvas;
            return front;
        }
    }

    public static bool IsOverUI(Vector2 screenPoint) => FrontModal is not null || RectAt(screenPoint) is not null;

    internal static void Reset()
    {
        Canvases.Clear();
        Shown.Clear();
        Pass++;
        UIFocus.Reset();
        UIKeys.Reset();
        UIPointers.Reset();
    }

    internal static void HandleInput()
    {
        UIFocus.Update();
        UIPointers.Update();
        UIKeys.Update();
    }

    internal static void LayOut()
    {
        Pass++;
        Shown.Clear();
        SortCanvases();
        for (var index = 0; index < Canvases.Count; index++)
            Canvases[index].Show(Shown);
    }

    /// <summary>
    /// Sets out the letters of every label, shown or not, while a new scene is still behind its loading screen: a page shown
    /// later would otherwise size its letters in play.
    /// </summary>
    internal static void PrepareText()
    {
        foreach (var label in Stage.FindAll<Label>())
            label.PrepareLetters();
    }

    internal static int NextSerial() => serial++;

    internal static void Add(Canvas canvas) => Canvases.Add(canvas);

    internal static void Remove(Canvas canvas) => Canvases.Remove(canvas);

    internal static bool IsCovered(UIRect rect) => rect.Canvas is { } canvas && FrontModal?.IsInFrontOf(canvas) == true;

    /// <summary>The front rectangle that stops the pointer at this point.</summary>
    internal static UIRect? RectAt(Vector2 point)
    {
        for (var index = Shown.Count - 1; index >= 0; index--)
            if (Shown[index] is var rect && StopsPointer(rect) && rect.Covers(point) && rect.IsSwitchedOn && !IsClearAt(rect, point))
                return IsCovered(rect) ? null : rect;
        return null;
    }

    static bool StopsPointer(UIRect rect) =>
        rect.Appearance.TakesPointer && (rect.Target is { Enabled: true, TakesPointer: true } || BlocksPointer(rect.Graphics));

    static bool BlocksPointer(Graphic[] graphics)
    {
        foreach (var graphic in graphics)
        {
            if (graphic is { Enabled: true, BlocksPointer: true })
                return true;
        }
        return false;
    }

    static bool IsClearAt(UIRect rect, Vector2 point) =>
        rect.Graphics is [Image { AlphaHitThreshold: > 0 } image] && image.AlphaAt(rect.ScreenToLocal(point)) < image.AlphaHitThreshold;

    // The list is nearly always in order already, which is the best case of an insertion sort.
    static void SortCanvases()
    {
        for (var next = 1; next < Canvases.Count; next++)
            for (var index = next; index > 0 && Canvases[index - 1].IsInFrontOf(Canvases[index]); index--)
                (Canvases[index - 1], Canvases[index]) = (Canvases[index], Canvases[index - 1]);
    }
}
