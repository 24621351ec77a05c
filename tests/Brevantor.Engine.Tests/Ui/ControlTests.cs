/*
 * Tests the text field, slider, joystick and drop-down by feeding pointer and key input to the
 * world and stepping it. Input takes effect when frames run, so the helpers queue it and then
 * step. Handlers write what they receive into a list, which shows both the values and how often an
 * event fired.
 */
namespace Brevantor.Engine.Tests.Ui;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void AFieldEditsWholeCharactersOnlyWhileSelected()
    {
        var input = Canvas.AddChild(new TextField("Name", TextStyle.Default) { MaxLength = 6 }.Sized(600, 100));
        input.Submitted += text => Heard.Add($"sent {text}");
        Type("lost");
        Click(input);

        // The line break is dropped, Left goes before "b", and Backspace removes the emoji whole
        // although it is two chars. That leaves "ab" with the caret at the start.
        Type("a😀\nb", Key.Left, Key.Backspace, Key.Home);
        // Two characters are taken, so four of the six are free and just "<br>" fits, kept as
        // plain text. Enter also ends the editing, so the next typing is ignored.
        Type("<br>overflow", Key.Enter);
        Type("lost");

        Assert.Equal("<br>ab", input.Entry.PlainText);
        Assert.Equal(["sent <br>ab"], Heard);

        input.IsSecret = true;
        Assert.Equal("••••••", Assert.Single(World.Ui.VisibleLabels()).PlainText);
    }

    [Fact]
    public void ASliderFollowsThePointerBetweenItsLimits()
    {
        var slider = Canvas.AddChild(new Slider("Level") { Min = 1, Max = 5 }.Sized(400, 60));
        List<float> heard = [];
        slider.Changed += heard.Add;

        // The centre of the 400-wide slider is 3 and each frame moves 50 pixels, or 0.5. Past the
        // end the value stays at 5 and raises no further event.
        Drag(Screen.Center, new Vector2(500, 0));
        slider.SetSilently(-3);

        Assert.Equal([3, 3.5f, 4, 4.5f, 5], heard);
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void AJoystickReadsThePullFromWhereThePressLandedUpToItsReach()
    {
        var stick = Canvas.AddChild(new Joystick("Stick") { Reach = 100 }.Fill());
        stick.Base = stick.Group("Ring").Sized(200).Hidden();
        stick.Knob = stick.Group("Thumb").Sized(80).Hidden();
        var from = Screen.Center + new Vector2(-300, -500);

        World.Input.Press(from);
        Step();
        Assert.True(stick.Base.Active);
        AssertNear(new Vector3(from, 0), stick.Base.Position);
        World.Input.Move(from + new Vector2(30, -40));
        Step();
        Assert.Equal(new Vector2(0.3f, -0.4f), stick.Direction);

        // A pull of 250 exceeds the reach of 100, so the direction is cut to length 1 and the knob
        // stops 100 from the press.
        World.Input.Move(from + new Vector2(0, 250));
        Step();
        Assert.Equal(new Vector2(0, 1), stick.Direction);
        AssertNear(new Vector3(from + new Vector2(0, 100), 0), stick.Knob.Position);

        World.Input.Release(from);
        Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.False(stick.Knob.Active);
    }

    [Fact]
    public void ADropDownOpensOverEverythingAndClosesOnAChoiceOrAPressOutside()
    {
        var picker = Canvas.Group("Window").Sized(200).Clipped().AddChild(new PlainDropDown { Options = ["a", "b"] });
        var behind = AddButton(Canvas, "Behind").At(0, 600);
        picker.Changed += index => Heard.Add($"{index}");

        Click(picker);
        // This press closes the sheet and goes no further: "Behind" never appears in Heard.
        Click(behind);
        Assert.Null(picker.Descendant("b"));

        Click(picker);
        Click((Widget)picker.Descendant("b")!);
        Assert.Equal(["1"], Heard);
        Assert.Equal("b", picker.Caption.Text);
    }

    private void Type(string text, params Key[] keys)
    {
        World.Input.Type(text);
        Array.ForEach(keys, World.Input.PressKey);
        // Leaves a frame for each key and one more.
        Step(keys.Length + 1);
    }

    private sealed class PlainDropDown() : DropDown("Picker", TextStyle.Default)
    {
        protected override Widget MakeSheet(Widget parent) => parent.Image(null);

        protected override Button MakeItem(Widget parent, string option, bool isChosen) => parent.ImageButton(option);
    }
}
