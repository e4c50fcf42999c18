/*
 * Drives pointer, key and text input through the simulated host and checks what buttons, toggles,
 * text fields and hit tests make of it. Each test builds its nodes under the root, with a helper
 * that makes a logging button or a focused field where it needs one, then sends input and compares
 * the outcome. Positions are measured from the origin, where the helpers put their nodes, so a
 * default point hits them.
 */
namespace Quillmoor.Tests.Engine;

public class InputTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the log starts empty every time.
    /// </summary>
    private readonly List<string> _events = [];

    [Theory]
    [InlineData(20, "press release click")]
    [InlineData(200, "press release")]
    public void A_wobble_still_clicks_but_a_swipe_does_not(float travel, string events)
    {
        Button();
        Host.Drag(default, new(travel, 0));

        Assert.Equal(events.Split(' '), _events);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("hidden")]
    [InlineData("unfocused")]
    public void A_press_that_is_interrupted_is_released_without_a_click(string how)
    {
        var button = Button();
        Stage.Input.PressPointer(default);
        Host.Step();
        if (how == "covered")
            Box(Root, Blue).Node.Add<TouchBox>();

        // Only the hidden case turns the node off; the other two assign true.
        button.Node.Active = how != "hidden";
        Stage.SetFocus(how != "unfocused");
        // Focus is back before the pointer lifts, so the late release must add neither a second
        // release nor a click.
        Stage.SetFocus(true);
        Stage.Input.ReleasePointer(default);
        Host.Step();

        Assert.Equal(["press", "release"], _events);
    }

    [Fact]
    public void Hit_tests_follow_rotation_and_skip_what_is_scaled_to_nothing()
    {
        var back = Box(Root, Red, size: 400).Node.Add<TouchBox>();
        var front = Box(Root, Blue).Node.Add<TouchBox>();
        front.Node.Angle = 45;
        // Turned by 45 degrees, the front box reaches 50 × √2 ≈ 70.7 along x, so 65 hits it. The
        // point (48, 48) lies about 67.9 out along a diagonal, where its side is only 50 away.
        Assert.Equal([front, back], Stage.Input.HitAll(new(65, 0)));
        Assert.Equal([back], Stage.Input.HitAll(new(48, 48)));

        front.Node.Scale = Vector2.Zero;
        Assert.Equal([back], Stage.Input.HitAll(default));
    }

    [Fact]
    public void One_toggle_of_a_group_is_on_and_a_second_click_leaves_it_on()
    {
        var group = new ToggleGroup();
        var left = Box(Root, Red, -100).Node.Add(new Toggle(group) { IsOn = true });
        var right = Box(Root, Blue, 100).Node.Add(new Toggle(group));
        right.Changed += _ => _events.Add("changed");
        Host.Tap(new(100, 0));
        Host.Tap(new(100, 0));

        Assert.Equal((false, true, 1), (left.IsOn, right.IsOn, _events.Count));
    }

    [Fact]
    public void A_field_edits_whole_characters_within_its_limit()
    {
        var (field, _) = FocusedField();
        Host.Device.Clipboard = "가\n나다라마";
        // The e and its combining accent count as one character, so a single Backspace removes
        // both. With x left, the limit of 4 admits three pasted syllables, and the line break is
        // dropped.
        Host.Type("e\u0301x");
        Host.Press(Key.Left);
        Host.Press(Key.Backspace);
        Host.Press(Key.Paste);
        Assert.Equal("가나다x", field.Text);

        Host.Press(Key.Home);
        // With the caret at the start, Backspace changes nothing and Delete takes the first
        // syllable.
        Host.Press(Key.Backspace);
        Host.Press(Key.Delete);
        Assert.Equal("나다x", field.Text);
    }

    [Fact]
    public void A_syllable_being_composed_is_shown_and_is_kept_when_the_field_is_left()
    {
        var (field, label) = FocusedField();
        Stage.Input.Compose("하");
        Stage.Input.Compose("한");
        Host.Type("한");
        Stage.Input.Compose("글");
        Host.Step();
        // The unfinished syllable shows in the label only; the tap outside the field then commits
        // it to the text.
        Assert.Equal(("한", "한글"), (field.Text, label.Text));

        Host.Tap(new(0, 400));
        Assert.Equal(("한글", false), (field.Text, field.HasFocus));
    }

    [Fact]
    public void Back_leaves_a_field_before_it_reaches_the_game()
    {
        FocusedField();
        Host.Press(Key.Back);
        Assert.False(Stage.Input.BackPressed);

        Host.Press(Key.Back);
        Assert.True(Stage.Input.BackPressed);
    }

    private Button Button()
    {
        var button = Box(Root, Red).Node.Add<Button>();
        button.Pressed += () => _events.Add("press");
        button.Released += () => _events.Add("release");
        button.Clicked += () => _events.Add("click");
        return button;
    }

    private (TextInput, Label) FocusedField()
    {
        var label = Root.Child("Field").Add(new Label { Size = new(300, 60) });
        var field = label.Node.Add(new TextInput(label) { MaxLength = 4 });
        Host.Tap(default);
        return (field, label);
    }
}
