/*
 * Shares the pedal and flip buttons as static flags. The properties read the fields directly, and
 * ResetInput leaves them as they are.
 */
namespace Zorvakar.Game;

public static class InputController
{
    public static bool isGasDown;
    public static bool isBrakeDown;
    public static bool isFlipForwardDown;
    public static bool isFlipBackwardDown;

    public static void ResetInput() { }

    public static bool IsGasDown => isGasDown;
    public static bool IsBrakeDown => isBrakeDown;
    public static bool IsFlipForwardDown => isFlipForwardDown;
    public static bool IsFlipBackwardDown => isFlipBackwardDown;
}
