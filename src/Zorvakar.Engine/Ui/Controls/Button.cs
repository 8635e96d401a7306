namespace Zorvakar.Engine;

public class Button : PointerArea
{
    /// <summary>These click it too, provided that it is the topmost shown button bound to the key.</summary>
    public Key[] Keys { get; set; } = [];
}
