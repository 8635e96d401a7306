/*
 * Accepts a header, subtitle and body, and displays none of them.
 */
namespace Zorvakar.Game;

public sealed class UiWindow : Component
{
    public void SetupUiWindow(string header, string subtitle, string body) { }
}
