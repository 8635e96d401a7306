/*
 * Holds the dialog flag and accepts a script error or null.
 */
namespace Zorvakar.Game;

public sealed class LoadingScreenUI : Pending<LoadingScreenUI>
{
    public bool IsGdprDialogOpen;

    public void SetScriptError(string? errorMessageOrNull) { }
}
