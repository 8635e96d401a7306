/*
 * Merges on-screen buttons, axes and keys into four pedal states, worked out afresh at each read.
 * The setters store the raw button state in the public fields; the properties combine it with the
 * other inputs, so callers should read the properties. Opposite pedals are not resolved here: W
 * and S together report both.
 */
namespace Zorvakar.Game;

/// <summary>The player's four pedals, held by the buttons on the screen or by keys.</summary>
public static class InputController
{
    public static bool isGasDown;
    public static bool isBrakeDown;
    public static bool isFlipForwardDown;
    public static bool isFlipBackwardDown;

    private const float PedalThreshold = 0.7f;
    private const float FlipThreshold = 0.1f;

    /// <summary>
    /// Static fields can outlive a run, and a button held at its end would otherwise stay down.
    /// </summary>
    static InputController() => Runtime.WhenStopped(ResetInput);

    public static bool IsTouching => Input.Touch is not null;

    /// <summary>
    /// The button is asked first because || would skip it while a key is held, and the asking is
    /// what clears a stale press.
    /// </summary>
    public static bool IsGasDown =>
        IsButtonHeld(ref isGasDown) || Input.Vertical > PedalThreshold || Input.IsHeld(Key.W) || Input.IsHeld(Key.Up);

    public static bool IsBrakeDown =>
        IsButtonHeld(ref isBrakeDown)
        || Input.Vertical < -PedalThreshold
        || Input.IsHeld(Key.S)
        || Input.IsHeld(Key.Down);

    public static bool IsFlipForwardDown => IsButtonHeld(ref isFlipForwardDown) || Input.Horizontal > FlipThreshold;

    public static bool IsFlipBackwardDown => IsButtonHeld(ref isFlipBackwardDown) || Input.Horizontal < -FlipThreshold;

    public static void ResetInput() => isGasDown = isBrakeDown = isFlipForwardDown = isFlipBackwardDown = false;

    public static void SetGasInput(bool value) => isGasDown = value;

    public static void SetBrakeInput(bool value) => isBrakeDown = value;

    public static void SetFlipForwardInput(bool value) => isFlipForwardDown = value;

    public static void SetFlipBackwardInput(bool value) => isFlipBackwardDown = value;

    /// <summary>A button whose release was lost lets go as soon as nothing touches the screen.</summary>
    private static bool IsButtonHeld(ref bool button) => button = button && IsTouching;
}
