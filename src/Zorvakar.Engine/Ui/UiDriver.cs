/*
 * Feeds simulated pointer, key and text input to the engine and runs frames of the headless host,
 * so that UiSystem reacts as it does in play. A control is looked up by name, caption or reference
 * in a fresh survey, and the centre of its visible part is what gets pressed. Press and release
 * fall in separate frames, so a click takes two. A control out of reach throws before any input is
 * fed.
 */
namespace Zorvakar.Engine;

/// <summary>Uses the interface as a player does, through simulated input: what is hidden or covered cannot be clicked.</summary>
public static class UiDriver
{
    /// <summary>
    /// Walks the canvases again at each read and returns the one survey that UiSystem refills, so
    /// keep it in a local while working through its lists.
    /// </summary>
    private static UiSurvey Survey => Runtime.System<UiSystem>().Survey();

    extension(HeadlessHost host)
    {
        /// <summary>The texts on the screen, from back to front.</summary>
        public List<string> VisibleTexts() =>
            [.. Survey.Labels.Where(label => label.Alpha > 0 && label.Text != "").Select(label => label.Text)];

        public bool Shows(string text) =>
            host.VisibleTexts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

        /// <summary>Whether a control with that node name or caption is within the player's reach.</summary>
        public bool CanClick(string nameOrCaption) => PointOf(area => IsCalled(area, nameOrCaption)) is not null;

        /// <summary>The controls within the player's reach, from back to front.</summary>
        public List<PointerArea> Clickables() => [.. Reachable().Select(target => target.Area)];

        public void Click(string nameOrCaption)
        {
            host.Hold(nameOrCaption);
            host.LetGo();
        }

        public void Click(PointerArea control) =>
            host.ClickAt(PointOf(area => area == control) ?? throw OutOfReach(control.Node.Path));

        public void ClickAt(Vector2 pixel)
        {
            HoldAt(host, pixel);
            host.LetGo();
        }

        /// <summary>Presses a control and keeps the pointer down.</summary>
        public void Hold(string nameOrCaption) =>
            HoldAt(host, PointOf(area => IsCalled(area, nameOrCaption)) ?? throw OutOfReach(nameOrCaption));

        public void LetGo()
        {
            InputFeed.SetPointer(false);
            host.RunFrame();
        }

        public void Drag(Vector2 fromPixel, Vector2 toPixel, int frames = 10)
        {
            HoldAt(host, fromPixel);
            // The last step lands on toPixel: from 0 to 100 in 10 frames the pointer goes to 10,
            // 20 and so on. With zero frames it is released where it was pressed.
            for (var frame = 1; frame <= frames; frame++)
            {
                InputFeed.MovePointer(Vector2.Lerp(fromPixel, toPixel, (float)frame / frames));
                host.RunFrame();
            }
            host.LetGo();
        }

        public void Tap(Key key)
        {
            InputFeed.Tap(key);
            host.RunFrames(2);
        }

        public void Type(string text)
        {
            InputFeed.Type(text);
            host.RunFrame();
        }
    }

    private static void HoldAt(HeadlessHost host, Vector2 pixel)
    {
        InputFeed.MovePointer(pixel);
        InputFeed.SetPointer(true);
        host.RunFrame();
    }

    /// <summary>
    /// A node name fits any kind of control; a caption counts only for a button and must equal the
    /// whole text of a label.
    /// </summary>
    private static bool IsCalled(PointerArea area, string name) =>
        area.Node.Name == name || (area is Button && area.Node.FindAll<Label>().Any(label => label.Text == name));

    /// <summary>
    /// The last match is the frontmost. The cast to a nullable makes a missing control null rather
    /// than the point (0, 0).
    /// </summary>
    private static Vector2? PointOf(Func<PointerArea, bool> isWanted) =>
        Reachable()
            .Where(target => isWanted(target.Area))
            .Select(target => (Vector2?)target.Bounds.Center)
            .LastOrDefault();

    /// <summary>
    /// Only the centre is tested, so a control whose middle is covered is left out even if its
    /// edges show.
    /// </summary>
    private static List<UiSurvey.Target> Reachable()
    {
        var survey = Survey;
        return survey.Targets.FindAll(target =>
            target.Area.Interactable && survey.TargetAt(target.Bounds.Center) == target.Area
        );
    }

    private static InvalidOperationException OutOfReach(string name) =>
        new(
            $"\"{name}\" cannot be clicked. These can: {string.Join(", ", Reachable().Select(target => target.Area.Node.Name))}."
        );
}
