/*
 * Tells a registration from a login; NONE is the zero default.
 */
namespace Zorvakar.Game;

public enum VerificationMode
{
    NONE,
    REGISTER,
    LOGIN,
}
