namespace Zorvakar.Workshop;

/// <summary>A text under assets/ that is made from the content's definitions.</summary>
public sealed record BakedFile(string Path, string Text);

/// <summary>The baked files of one area of the game. Every class that implements this is found by itself.</summary>
public interface IBakery
{
    IEnumerable<BakedFile> Bake();
}
