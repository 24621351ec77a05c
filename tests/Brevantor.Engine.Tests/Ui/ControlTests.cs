namespace Brevantor.Engine.Tests.Ui;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void AFieldEditsWholeCharactersOnlyWhileSelected()
    {
        var input = Canvas.AddChild(new TextField("Name", TextStyle.Default) { MaxLength = 6 }.Sized(600, 100));
        input.EditEnded += text => Heard.Add($"ended {text}");
        input.Submitted += text => Heard.Add($"sent {text}");
        Type("lost");
        Click(input);

        Type("a😀\nb", Key.Left, Key.Backspace, Key.Home);
        Type("<br>overflow", Key.Enter);
        Type("lost");

        Assert.Equal("<br>ab", input.Entry.PlainText);
        Assert.Equal(["ended <br>ab", "sent <br>ab"], Heard);

        input.IsSecret = true;
        Assert.Equal("••••••", Assert.Single(World.Ui.VisibleLabels()).PlainText);
    }

    [Fact]
    public void ASliderFollowsThePointerBetweenItsLimits()
    {
        var slider = Canvas.AddChild(new Slider("Level") { Min = 1, Max = 5, WholeNumbers = true }.Sized(400, 60));
        slider.Changed += value => Heard.Add($"{value}");

        Drag(Screen.Center, new Vector2(500, 0));
        slider.SetSilently(-3);

        Assert.Equal(["3", "4", "5"], Heard);
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void ADropDownOpensOverEverythingAndClosesOnAChoiceOrAPressOutside()
    {
        var picker = Canvas.Group("Window").Sized(200).Clipped().AddChild(new PlainDropDown { Options = ["a", "b"] });
        var behind = AddButton(Canvas, "Behind").At(0, 600);
        picker.Changed += index => Heard.Add($"{index}");

        Click(picker);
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
        Step(keys.Length + 1);
    }

    private sealed class PlainDropDown() : DropDown("Picker", TextStyle.Default)
    {
        protected override Widget MakeSheet(Widget parent) => parent.Image(null);

        protected override Button MakeItem(Widget parent, string option, bool isChosen) => parent.ImageButton(option);
    }
}
