/*
 * Checks buttons, panels, scroll views, toggles, sliders and text fields through simulated input.
 * Controls are placed around the middle of a 1280 by 720 canvas, input is fed by the host or
 * straight into InputFeed, and the results are read from the controls or from the list of clicks
 * that AddButton's handlers fill. Input put into InputFeed directly takes effect only when frames
 * are run afterwards.
 */
namespace Zorvakar.Engine.Tests;

public sealed class ControlTests : UiBench
{
    private readonly List<string> clicks = [];

    [Fact]
    public void PressesShorterThanAFrameAreNotLost()
    {
        AddButton(canvas, "Play");
        InputFeed.MovePointer(Middle);
        // All four changes are queued before a single frame runs, and must be played out one after
        // another to give two clicks.
        foreach (var isDown in new[] { true, false, true, false })
            InputFeed.SetPointer(isDown);
        host.RunFrames(4);
        Assert.Equal(["Play", "Play"], clicks);

        InputFeed.Tap(Key.D);
        host.RunFrame();
        // The key went down and up before the frame, yet it counts as held for exactly one frame.
        Assert.Equal(1, Input.Horizontal);
        host.RunFrame();
        Assert.Equal(0, Input.Horizontal);
    }

    [Fact]
    public void APressThatEndsElsewhereOrIsHiddenIsReleasedButNoClick()
    {
        var button = AddButton(canvas, "Gas");
        List<bool> held = [];
        button.OnHeld.Add(held.Add);

        // The button reaches 50 to each side of the middle, so a drag of 300 lets go well outside
        // it.
        host.Drag(Middle, Middle + new Vector2(300, 0));
        host.Hold("Gas");
        // Hiding the button under the finger has to report the release, or the gas would stay on.
        button.Node.Active = false;
        host.LetGo();

        Assert.Equal([true, false, true, false], held);
        Assert.Empty(clicks);
    }

    [Fact]
    public void OnlyTheTopmostPanelTakesKeysAndClicks()
    {
        var dialog = Stage.Main.Add("Dialog");
        dialog.Add(new UiCanvas { SortOrder = 1 });
        dialog.Add<Modal>();
        AddButton(dialog, "Agree", x: 300).Keys = [Key.Enter];
        AddButton(canvas, "Behind").Keys = [Key.Enter, Key.Escape];

        // Agree lies 300 to the right, so this click meets only Behind, which the modal dialog
        // shields. Escape is withheld too, though no button of the dialog wants it.
        host.ClickAt(Middle);
        host.Tap(Key.Escape);
        InputFeed.Tap(Key.Enter);
        host.RunFrame();
        // The button used up the key, so the rest of the game must not see it.
        Assert.False(Input.WasPressed(Key.Enter));
        dialog.Active = false;
        host.Tap(Key.Escape);

        Assert.Equal(["Agree", "Behind"], clicks);
    }

    [Fact]
    public void AScrollViewTakesOverDragsStopsAtItsEndsAndHidesWhatLiesOutside()
    {
        var viewport = Box(canvas, 200, 100).Node;
        viewport.Add<Mask>();
        // Shifted by 400 so that the left edges of content and viewport meet, which is the start
        // of the scroll.
        var content = Box(viewport, 1000, 100, x: 400);
        var view = viewport.Add(new ScrollView { Content = content, IsHorizontal = true });
        AddButton(content.Node, "First", x: -400);
        AddButton(content.Node, "Last", x: 400);
        Assert.False(host.CanClick("Last"));

        host.Drag(Middle, Middle - new Vector2(40, 0));
        // The content is 800 wider than the viewport, so a drag of 40 is 40 / 800 = 0.05.
        Assert.InRange(view.Progress, 0.05f, 0.06f);
        // Turns the wheel far past the end; the view must settle at 1 and not beyond.
        InputFeed.TurnWheel(-20);
        host.RunSeconds(2);
        host.Click("Last");

        Assert.Equal(1, view.Progress, 0.001f);
        Assert.Equal(["Last"], clicks);
    }

    [Fact]
    public void TogglesAndSlidersReportThePlayersChangesButNotSilentOnes()
    {
        var toggle = Box(canvas, 50, 50, y: 200).Node.Add<Toggle>();
        var slider = Box(canvas, 200, 20).Node.Add(new Slider { Interactable = true, Max = 10 });
        List<object> changes = [];
        toggle.OnChanged.Add(isOn => changes.Add(isOn));
        slider.OnChanged.Add(value => changes.Add(value));

        toggle.SetSilently(true);
        // Beyond Max on purpose, and still without a report.
        slider.SetSilently(99);
        host.Click(toggle);
        host.ClickAt(Middle + new Vector2(50, 0));

        // The toggle was silently on, so the click turns it off; 50 right of the middle is three
        // quarters of the slider, 7.5 of 10.
        Assert.Equal([false, 7.5f], changes);
    }

    [Fact]
    public void AFieldWithTheFocusKeepsLettersFromButtons()
    {
        var line = Box(canvas, 200, 40, y: 200).Node;
        var field = line.Add(new TextField { Label = line.Add<Label>(), MaxLength = 4 });
        AddButton(canvas, "Save").Keys = [Key.R, Key.Enter];

        host.Type("lost");
        host.Click(field);
        host.Type("ab\b\nçdef");
        host.Tap(Key.R);
        host.Tap(Key.Enter);

        // The backspace takes the b, the line break is not entered, and the f no longer fits into
        // four characters.
        Assert.Equal("açde", field.Text);
        // R is kept by the field while Enter passes through to the button, hence one click.
        Assert.Equal(["Save"], clicks);
    }

    [Fact]
    public void TypingGoesOnInTheFieldThatAFullFieldHandsTheFocusTo()
    {
        var first = AddField(0, y: 200);
        var second = AddField(220, y: 200);
        first.OnChanged.Add(text =>
        {
            // The focus moves in the middle of the typing, after the third character, so the
            // remaining three must follow it.
            if (text.Length == first.MaxLength)
                second.Focus();
        });

        host.Click(first);
        host.Type("V3M3FQ");

        Assert.Equal(("V3M", "3FQ"), (first.Text, second.Text));
    }

    private TextField AddField(float x, float y)
    {
        var line = Box(canvas, 200, 40, x, y).Node;
        return line.Add(new TextField { Label = line.Add<Label>(), MaxLength = 3 });
    }

    private Button AddButton(Node parent, string name, float x = 0)
    {
        var button = Box(parent, 100, 50, x, name: name).Node.Add<Button>();
        button.OnClick.Add(() => clicks.Add(name));
        return button;
    }
}
