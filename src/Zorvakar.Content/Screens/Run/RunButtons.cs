/*
 * Makes the buttons that the pause and fail panels share, so that caption, icon and GameUI call
 * stay the same in both. Panels add what differs, such as size, colour, extra keys or the role of
 * main button.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The buttons that several of a run's panels have.</summary>
internal static class RunButtons
{
    /// <summary>
    /// No key is bound here because the panels differ: FailPanel adds Escape to this button, while
    /// PausePanel keeps Escape for CONTINUE.
    /// </summary>
    public static Element Menu(float width = 190) =>
        TextButton("MENU", UiColor.Red, "house", width).OnClick(() => GameUI.Instance.OnMenuClicked());

    public static Element Garage(float width = 190) =>
        TextButton("GARAGE", UiColor.Violet, "garage", width).OnClick(() => GameUI.Instance.OnGarageButtonClicked());

    /// <summary>
    /// R is bound on each copy. AsMainButton puts Enter in front of the keys already there, so a
    /// main restart button answers to Enter and R.
    /// </summary>
    public static Element Restart(Color color, float width, float height) =>
        TextButton("RESTART", color, "arrow-counter-clockwise", width, height)
            .Keys(Key.R)
            .OnClick(() => GameUI.Instance.RestartPressed());

    public static Element Checkpoint(Color color, float width, float height) =>
        TextButton("CHECKPOINT", color, "flag-pennant", width, height)
            .OnClick(() => GameUI.Instance.CheckPointPressed());

    /// <summary>Binds Enter to a panel's main button, and says so on it.</summary>
    public static Element AsMainButton(this Element button) =>
        button
            .Set<Button>(main => main.Keys = [Key.Enter, .. main.Keys])
            .With(KeyCap("Enter").CenteredAt(Anchor.TopRight, -44, 0));
}
