/*
 * Works sliders, drop-downs, text fields and a video player as a user would, through clicks, keys,
 * typed text and a gamepad. Controls are put on the shared page and selected where a key has to
 * reach them. The tests then compare what the controls show with what their events reported.
 */
namespace Zeltrix.Tests;

public sealed class ControlTests : UITest
{
    [Fact]
    public void A_slider_follows_the_pointer_and_keys_and_tells_only_of_real_changes()
    {
        List<float> values = [];
        var slider = Put(new Slider { Max = 10, WholeNumbers = true }, Page);
        slider.OnValueChanged.Add(values.Add);

        // At 0.88 of the width the slider rounds to 9. The first right arrow makes 10, the second
        // changes nothing at the maximum and so is not reported, and A steps back to 9. The silent
        // set is not reported either.
        Click(WindowPoint(slider, across: 0.88f));
        Tap(Key.RightArrow, Key.RightArrow, Key.A);
        slider.SetSilently(2);

        Assert.Equal([9, 10, 9], values);
    }

    [Fact]
    public void A_drop_down_is_chosen_from_by_keys_and_closed_by_a_click_outside()
    {
        var list = new UIRect("List", Page);
        list.Add(new StackLayout());
        var caption = Put(new Label(), Page);
        var dropdown = new Dropdown { Caption = caption, List = list, Items = list, MakeItem = (at, _) => Put(new Button(), at) };
        Put(dropdown, Page);
        dropdown.SetOptions(["Low", "Medium", "High"]);
        dropdown.Select();

        // Enter opens the list on "Low", the arrow moves to "Medium", and Enter chooses it and
        // gives the focus back to the drop-down.
        Tap(Key.Enter, Key.DownArrow, Key.Enter);
        Assert.Equal(("Medium", false, true), (caption.Text, dropdown.IsExpanded, dropdown.IsFocused));

        Tap(Key.Enter);
        Assert.True(dropdown.IsExpanded);
        // A window corner away from both list and control: the list closes, and choice and focus
        // stay as they were.
        Click(new(10, 10));
        Assert.Equal((1, false, true), (dropdown.Value, dropdown.IsExpanded, dropdown.IsFocused));
    }

    [Fact]
    public void A_text_field_keeps_typed_keys_to_itself_and_edits_whole_characters()
    {
        var field = NewField();
        // Lies below the field, so S would move the focus here if the field let it through.
        Put(new Button(), Page, y: -200);
        string? submitted = null;
        field.OnSubmitted.Add(text => submitted = text);

        InputFeed.Text("a😀cdef");
        // The emoji takes two of the five UTF-16 units allowed, so the field holds "a😀cd". Two
        // steps left put the caret after the emoji, and one backspace must remove both its halves.
        // S and Space change nothing, since only the text feed types.
        Tap(Key.S, Key.Space, Key.LeftArrow, Key.LeftArrow, Key.Backspace);
        Assert.Equal(("acd", null), (field.Text, submitted));

        InputFeed.Text("b");
        Tap(Key.Enter);
        Assert.Equal("abcd", submitted);
    }

    [Fact]
    public void A_gamepad_can_spell_a_name()
    {
        var field = NewField();

        Tap(InputFeed.Plug(), PadButton.South, PadButton.DpadRight, PadButton.DpadRight, PadButton.DpadDown, PadButton.South);

        Assert.Equal(("AB", false), (field.Text, field.IsSpelling));
    }

    [Fact]
    public void A_video_loops_and_is_painted_only_while_it_is_on_screen()
    {
        List<float> moments = [];
        var player = Page.Add(new VideoPlayer { Target = Put(new Image(), Page), Clip = new(4, 4, 0.5f, (_, time) => moments.Add(time)) });
        player.Play();
        Step(60);
        // About 30 paints for 60 frames, so the picture is not painted anew on each frame.
        Assert.InRange(moments.Count, 28, 32);
        Assert.InRange(moments.Max(), 0.4f, 0.5f);

        Page.Canvas!.Enabled = false;
        // Lets the hidden canvas take effect before the list is cleared and watched.
        Step();
        moments.Clear();
        Step(10);
        Assert.Empty(moments);
    }

    TextField NewField()
    {
        var box = new UIRect("Field", Page) { Size = new(300, 90) };
        var line = new UIRect("Line", box);
        var field = box.Add(new TextField { Label = line.Add(new Label()), Caret = new UIRect("Caret", line), CharacterLimit = 5 });
        // Typed text and keys go to the focused control, so callers can type at once.
        field.Select();
        return field;
    }
}
