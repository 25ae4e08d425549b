using System.Globalization;

namespace Zeltrix.Engine;

/// <summary>A line of text that is typed into while it has the focus. A gamepad spells it out with up and down.</summary>
public sealed class TextField() : ValueControl<string>("")
{
    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_ ";
    const float BlinkPeriod = 1;
    const float CaretRoom = 8;

    int caret;
    float lastEdit;

    /// <summary>The field anchors it to the left of its parent, which should clip, and slides it to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label's rectangle, which the field moves and blinks.</summary>
    public required UIRect Caret { get; init; }

    public Graphic? Placeholder { get; set; }

    /// <summary>In 16-bit text units.</summary>
    public int CharacterLimit { get; set; } = 256;

    /// <summary>Whether up and down change the letter before the caret. A gamepad's submit starts and ends this.</summary>
    public bool IsSpelling { get; private set; }

    public Signal<string> OnSubmitted { get; } = new();

    public string Text
    {
        get => Value;
        set
        {
            Value = value;
            PlaceCaret(Value.Length);
        }
    }

    int Before => caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(Value).Last(start => start < caret);
    int After => caret + StringInfo.GetNextTextElementLength(Value, caret);

    internal override void GainFocus()
    {
        PlaceCaret(Value.Length);
        base.GainFocus();
    }

    internal override void LoseFocus()
    {
        IsSpelling = Caret.Active = false;
        base.LoseFocus();
    }

    internal override void Press(UIPointer pointer)
    {
        base.Press(pointer);
        var distance = Label.Rect.ScreenToLocal(pointer.Position).X;
        PlaceCaret(StringInfo.ParseCombiningCharacters(Value).Append(Value.Length).MinBy(at => MathF.Abs(Label.DistanceTo(at) - distance)));
    }

    internal override void Submit()
    {
        IsSpelling = !IsSpelling && Input.LastUsed is Gamepad;
        base.Submit();
        OnStateChanged.Raise();
        if (!IsSpelling)
            OnSubmitted.Raise(Value);
    }

    internal override bool TakeMove(Vector2 direction)
    {
        if (IsSpelling)
            Spell(direction);
        else if (direction.X != 0)
            PlaceCaret(direction.X < 0 ? Before : After);
        return IsSpelling || direction.X != 0;
    }

    /// <summary>Takes this frame's typing. It comes before the frame's submit, so that a quick last letter is not lost.</summary>
    internal void TakeTyping()
    {
        if (Input.Keyboard.Text.Length > 0)
            Replace(caret, caret, Input.Keyboard.Text);
        if (Input.Typed(Key.Backspace))
            Replace(Before, caret, "");
        if (Input.Typed(Key.Delete))
            Replace(caret, After, "");
        if (Input.Pressed(Key.Home) || Input.Pressed(Key.End))
            PlaceCaret(Input.Pressed(Key.Home) ? 0 : Value.Length);

        Caret.Active = IsFocused && Maths.Repeat(Clock.RealTime - lastEdit, BlinkPeriod) < BlinkPeriod / 2;
    }

    protected override void OnCreated()
    {
        Label.Rect.Place(Anchor.Left);
        Caret.Place(Anchor.Left, size: Caret.Size).Active = false;
    }

    private protected override string Limit(string value) => Shortened(value, CharacterLimit);

    private protected override void ShowValue()
    {
        Label.Text = Value;
        Placeholder?.Enabled = Value.Length == 0;
        PlaceCaret(caret);
    }

    static string Shortened(string text, int limit)
    {
        text = string.Concat(text.Where(character => !char.IsControl(character)));
        return text.Length <= limit ? text : text[..(char.IsLowSurrogate(text[limit]) && limit > 0 ? limit - 1 : limit)];
    }

    void Spell(Vector2 direction)
    {
        if (direction.X < 0)
            Replace(Before, caret, "");
        else if (direction.X > 0 || caret == 0)
            Replace(caret, caret, Alphabet[..1]);
        else
            Replace(Before, caret, $"{Alphabet[Maths.Repeat(Alphabet.IndexOf(Value[Before]) - (int)direction.Y, Alphabet.Length)]}");
    }

    void Replace(int start, int end, string typed)
    {
        typed = Shortened(typed, Math.Max(CharacterLimit - Value.Length + end - start, 0));
        Value = Value[..start] + typed + Value[end..];
        PlaceCaret(start + typed.Length);
    }

    void PlaceCaret(int index)
    {
        (caret, lastEdit) = (Math.Min(index, Value.Length), Clock.RealTime);
        var distance = Label.DistanceTo(caret);
        var room = Label.Rect.ParentRect?.Bounds.Size.X - CaretRoom ?? distance;
        Caret.AnchoredPosition = new Vector2(distance, 0);
        Label.Rect.AnchoredPosition = new Vector2(MathF.Min(room - distance, 0), 0);
    }
}
