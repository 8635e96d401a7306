namespace Zorvakar.Game;

/// <summary>A single part, usually of a car, that breaks off when something else touches it.</summary>
public sealed class FreeThisObject : Component, ITriggerEnter
{
    private const float Drag = 0.5f;
    private const float AngularDrag = 1.5f;

    /// <summary>Where the part goes when it breaks off.</summary>
    public Node? newParent;

    /// <summary>It breaks off although it belongs to no car.</summary>
    public bool notInCar;

    /// <summary>Seconds from the hit until it vanishes.</summary>
    public float timeToDestroy = 5;

    private Node? thisCarTransformOrNull;
    private bool hascollided;

    public void OnTriggerEntered(Collider other)
    {
        if (hascollided || (thisCarTransformOrNull is null && !notInCar) || other.Node == thisCarTransformOrNull)
            return;
        if (other.Node.Tag is not (Tags.Car or Tags.WreckingBall or Tags.CarPart))
            return;

        hascollided = true;
        var body = Node.Add(
            new Body
            {
                Mass = 1,
                IsFast = true,
                Drag = Drag,
                AngularDrag = AngularDrag,
            }
        );
        Node.Get<BoxCollider>()?.IsTrigger = true;
        body.Push(LooseParts.DrawLeftOrRight());
        if (newParent.Exists())
            Node.SetParent(newParent);
        Node.DestroyAfter(timeToDestroy);
    }

    protected override void OnStart() => thisCarTransformOrNull = Node.Root.Tag == Tags.Car ? Node.Root : null;
}
