namespace Zorvakar.Game;

/// <summary>Rolls its evenly spaced children toward −x in a band without end. It needs at least two.</summary>
public sealed class RollingEnvironment : Component
{
    /// <summary>Metres a second.</summary>
    public float MovingSpeed = 50;

    private Node[] pieces = [];
    private float delta;
    private Vector3 origPos;

    protected override void OnStart()
    {
        if (Node.Children.Count < 2)
            throw new InvalidOperationException($"{this} needs at least two pieces.");
        pieces = [.. Node.Children];
        origPos = pieces[0].Position;
        delta = Vector3.Distance(origPos, pieces[1].Position);
    }

    protected override void OnUpdate()
    {
        foreach (var piece in pieces)
        {
            piece.Position += Vector3.Left * MovingSpeed * Clock.Delta;
            if (origPos.X <= piece.Position.X + delta)
                continue;
            piece.Position += Vector3.Right * delta * pieces.Length;
            piece.Get<RandomizeContents>()?.Randomize();
        }
    }
}
