namespace Zeltrix.Engine;

/// <summary>Turns keys and gamepads into moves of the focus, which repeat while held, and into submits.</summary>
static class UIKeys
{
    const float RepeatDelay = 0.4f;
    const float RepeatInterval = 0.09f;
    const float StickThreshold = 0.5f;

    static Vector2 held;
    static float nextRepeat;

    public static void Reset() => held = Vector2.Zero;

    public static void Update()
    {
        if (UIFocus.Current is TextField { IsInteractable: true } textField)
            textField.TakeTyping();

        var direction = HeldDirection();
        var isNew = direction != held;
        held = direction;

        // A direction still held from play, when a page comes up, must not run through that page.
        if (UIFocus.Current is null && !isNew)
            nextRepeat = float.PositiveInfinity;
        if (direction != Vector2.Zero && (isNew || Clock.RealTime >= nextRepeat))
        {
            nextRepeat = Clock.RealTime + (isNew ? RepeatDelay : RepeatInterval);
            UIFocus.Move(direction);
        }

        if (UIFocus.Current is { IsInteractable: true } focused && WantsSubmit())
            focused.Submit();
    }

    static bool WantsSubmit() =>
        (Input.Pressed(Key.Enter) && !Input.Held(Key.LeftAlt) && !Input.Held(Key.RightAlt))
        || Input.Pressed(Key.NumpadEnter)
        || (Input.Pressed(Key.Space) && !UIFocus.IsTyping)
        || Input.Pressed(PadButton.South);

    static Vector2 HeldDirection()
    {
        var sum = FromKeys(Key.LeftArrow, Key.RightArrow, Key.DownArrow, Key.UpArrow);
        if (!UIFocus.IsTyping)
            sum += FromKeys(Key.A, Key.D, Key.S, Key.W);
        for (var index = 0; index < Input.Gamepads.Count; index++)
            sum += Input.Gamepads[index].Dpad + Input.Gamepads[index].LeftStick;

        // The direction already held wins a near tie, so a stick on the diagonal does not flutter between two.
        var strength = Vector2.Abs(sum) + Vector2.Max(sum * held, Vector2.Zero) * StickThreshold;
        return MathF.Max(strength.X, strength.Y) < StickThreshold ? Vector2.Zero
            : strength.X > strength.Y ? new Vector2(MathF.Sign(sum.X), 0)
            : new Vector2(0, MathF.Sign(sum.Y));
    }

    static Vector2 FromKeys(Key left, Key right, Key down, Key up) => new(Amount(right) - Amount(left), Amount(up) - Amount(down));

    static float Amount(Key key) => Input.Held(key) || Input.Pressed(key) ? 1 : 0;
}
