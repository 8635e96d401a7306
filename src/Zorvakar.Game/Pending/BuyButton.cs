/*
 * A component with no members, usable only as a typed reference.
 */
namespace Zorvakar.Game;

public sealed class BuyButton : Component { }
