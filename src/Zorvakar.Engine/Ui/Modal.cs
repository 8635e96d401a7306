namespace Zorvakar.Engine;

/// <summary>While this is shown, nothing that is drawn before it takes keys or clicks.</summary>
public sealed class Modal : Component;
