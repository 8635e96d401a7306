/*
 * Raises one signal for each of its two buttons and leaves the response to the listeners. Closing
 * is a separate call, CloseThisWindow, which destroys CanvasParent rather than hiding it.
 */
namespace Zorvakar.Game;

/// <summary>A window that suggests protecting the account with an address.</summary>
public sealed class EmailVerificationReminder : Component
{
    public required Node CanvasParent;

    public Signal functionsToCallOnLoginButtonClick { get; } = new();

    public Signal functionsToCallOnCancelButtonClick { get; } = new();

    public void OnLoginButtonClick() => functionsToCallOnLoginButtonClick.Raise();

    public void OnCancelButtonClick() => functionsToCallOnCancelButtonClick.Raise();

    public void CloseThisWindow() => CanvasParent.Destroy();
}
