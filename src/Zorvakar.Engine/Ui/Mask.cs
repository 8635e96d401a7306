namespace Zorvakar.Engine;

/// <summary>Cuts off whatever the node's children draw outside its rectangle.</summary>
public sealed class Mask : Component;
