/*
 * Builds the row of buttons below a result and the animator that brings them in. The constructor
 * makes the four buttons, lists them in All and wraps them in Root, whose clips either bring in
 * all of them or only menu and restart. The public fields let the owner play a clip, change
 * captions and reach the next button's place.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The ways on from a result, which come in when its counting is over.</summary>
internal sealed class ResultButtons
{
    public readonly Element Root;
    public readonly Animator Animator;
    public readonly Label NextCaption,
        RestartCaption;
    /// <summary>
    /// A row around the next button alone, and so a node apart from the button that the clips show
    /// and slide.
    /// </summary>
    public readonly Node NextPlace;
    public readonly Node[] All;

    public ResultButtons()
    {
        var menu = RunButtons.Menu().Keys(Key.Escape);
        var garage = RunButtons.Garage();
        // GameUI.Instance is read at the press, so the buttons can be built before it is set.
        var next = TextButton("NEXT", UiColor.Green, "caret-double-right", 250, 82)
            .As(out NextCaption)
            .AsMainButton()
            .OnClick(() => GameUI.Instance.OnNextLevelPressed());
        var enter = KeyCap("Enter").CenteredAt(Anchor.TopRight, -44, 0);
        var restart = RunButtons
            .Restart(UiColor.Blue, 210, 70)
            .Keys(Key.R, Key.Enter)
            .As(out RestartCaption)
            .With(enter)
            // Enter restarts only where there is no next level, so its key cap shows only then.
            .Add(new ShownWithout(enter.Node, next.Node));
        // Must be set before Root, whose clips read it. Its order from left to right is also the
        // order of entrance.
        All = [menu, garage, restart, next];
        Root = Row(menu, garage, restart, Row(next).AsNode(out NextPlace))
            .Align(Anchor.Bottom)
            .At(Anchor.Center, 0, -304)
            .Animated(
                out Animator,
                _ =>
                    [
                        new Clip("waiting"),
                        Entrance("NavigationButtonsAppear", All),
                        Entrance("MainMenuAndRestartOnlyAppear", [menu, restart]),
                    ]
            );
    }

    /// <summary>
    /// Each button is shown at time 0 and slides in from 90 below, 0.06 after the one before it:
    /// four buttons start at 0, 0.06, 0.12 and 0.18. Buttons left out of the list are not touched.
    /// </summary>
    private static Clip Entrance(string name, Node[] buttons)
    {
        var clip = new Clip(name);
        foreach (var (index, button) in buttons.Index())
            clip.Show(button, (0, true)).Slide(button, new Vector2(0, -90), index * 0.06f);
        return clip;
    }
}
