/*
 * Answers each press with the refusal sound and nothing else.
 */
namespace Zorvakar.Game;

public sealed class LockedButton : Component
{
    public void OnButtonPressed() => UiSounds.Refuse();
}
