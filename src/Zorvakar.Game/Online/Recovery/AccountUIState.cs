/*
 * Lists the account screen's states; NotLoggedIn is zero, hence the default.
 */
namespace Zorvakar.Game;

public enum AccountUIState
{
    NotLoggedIn,
    WaitingEmail,
    WaitingCode,
    LoggedIn,
}
