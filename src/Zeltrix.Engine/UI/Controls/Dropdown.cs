namespace Zeltrix.Engine;

/// <summary>One of several texts, chosen from a list that opens over everything else. The value is the chosen text's index.</summary>
public sealed class Dropdown() : ValueControl<int>(0)
{
    const int ListSortOrder = 10_000;

    readonly List<Button> items = [];

    public required Label Caption { get; init; }

    /// <summary>What opens. The drop-down gives it a modal canvas.</summary>
    public required UIRect List { get; init; }

    /// <summary>The parent of the items: the list itself or a rectangle in it.</summary>
    public required UIRect Items { get; init; }

    /// <summary>Builds the button for an option under the parent given.</summary>
    public required Func<UIRect, string, Button> MakeItem { get; init; }

    public IReadOnlyList<string> Options { get; private set; } = [];
    public bool IsExpanded => List.Active;

    public void SetOptions(IEnumerable<string> options)
    {
        Collapse();
        foreach (var item in items)
            item.Object.DestroyNow();
        items.Clear();
        Options = [.. options];
        SetSilently(Value);
        ShowValue();
    }

    public void Expand()
    {
        if (Options.Count == 0)
            return;

        while (items.Count < Options.Count)
            AddItem(items.Count);
        List.Active = true;
        items[Value].Select();
    }

    public void Collapse() => List.Active = false;

    protected override void OnCreated()
    {
        Collapse();
        Listen(List.Add(new Canvas { SortOrder = ListSortOrder, IsModal = true }).OnPressOutside, Collapse);
    }

    protected override void OnUpdate()
    {
        if (IsExpanded && !Rect.IsSwitchedOn)
            Collapse();
    }

    protected override void OnDisabled() => Collapse();

    private protected override void Activate() => Expand();

    private protected override int Limit(int value) => Math.Max(Math.Min(value, Options.Count - 1), 0);

    private protected override void ShowValue() => Caption.Text = Options.Count > 0 ? Options[Value] : "";

    void AddItem(int index)
    {
        items.Add(MakeItem(Items, Options[index]));
        items[index].OnClick.Add(() =>
        {
            Collapse();
            Select();
            Value = index;
        });
    }
}
