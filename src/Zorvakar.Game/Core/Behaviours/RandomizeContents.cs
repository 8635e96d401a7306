namespace Zorvakar.Game;

/// <summary>Varies a piece of scenery by showing each of its objects or not, with even chances.</summary>
public sealed class RandomizeContents : Component
{
    public Node[] objectsToRandomize = [];

    public void Randomize()
    {
        foreach (var node in objectsToRandomize)
            node.Active = Helpers.RandomBool;
    }
}
