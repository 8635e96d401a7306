namespace Zorvakar.Game;

/// <summary>What the things that come loose have in common.</summary>
internal static class LooseParts
{
    public static Vector3 DrawLeftOrRight() => Dice.Chance(0.5f) ? Vector3.Right : Vector3.Left;

    /// <summary>A box around the node's own mesh; a unit box when it has none.</summary>
    public static BoxCollider BoxAround(Node node)
    {
        var bounds = node.Get<MeshRenderer>()?.Mesh?.Bounds ?? Bounds.Around(Vector3.Zero, Vector3.One);
        return new BoxCollider { Center = bounds.Center, Size = bounds.Size };
    }

    /// <summary>Takes a component out of the simulation at once, and off its node at the end of the frame.</summary>
    public static void Remove(Component? component)
    {
        component?.Enabled = false;
        component?.RemoveFromNode();
    }
}
