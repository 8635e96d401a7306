namespace Zorvakar.Game;

public sealed partial class FreeObject
{
    /// <summary>The pieces stay as they are; only the hit's other effects happen.</summary>
    public bool DoNotSetFreeObjectRigidbodysettings;

    /// <summary>Loose pieces pass through cars.</summary>
    public bool DoNotCrashWithCar;

    /// <summary>Each loose piece gets a box around its mesh.</summary>
    public bool addBoxcollider = true;

    public Freeze freeObjectConstraints;

    /// <summary>Of each piece, in kg.</summary>
    public float mass = 1;

    public float drag = 0.5f;
    public float angularDrag = 1.5f;

    /// <summary>Each piece is pushed as it comes loose.</summary>
    public bool useForce = true;

    /// <summary>That push, in N·s.</summary>
    public float forceAmount = 1;

    /// <summary>The push goes along +x. With no direction set, each piece draws +x or -x.</summary>
    public bool forceRight;

    /// <summary>The push goes along -x.</summary>
    public bool forceLeft;

    /// <summary>An aimed push, which takes precedence over the two above.</summary>
    public ForceDirection? NewForceDirectionMethod;

    public bool addRandomTorque;

    /// <summary>That spin, in N·m·s.</summary>
    public float torqueAmount;

    public bool AddConstantForce;

    /// <summary>Acts on each loose piece, in N.</summary>
    public Vector3 ConstantForce;

    /// <param name="ForceDirectionTransform">The push goes along its forward axis.</param>
    /// <param name="ForceRandomYAngle">Spread about y, in degrees either way.</param>
    /// <param name="ForceRandomZAngle">Spread about z, in degrees either way.</param>
    public sealed record ForceDirection(
        Node ForceDirectionTransform,
        float ForceRandomYAngle,
        float ForceRandomZAngle,
        bool UseForceDirection = true
    );

    private void Loosen(Node piece)
    {
        piece.Get<MeshCollider>()?.IsConvex = true;
        var body = piece.Get<Body>() ?? piece.Add<Body>();
        if (addBoxcollider)
            piece.Add(LooseParts.BoxAround(piece));
        if (AddConstantForce)
            (piece.Get<SteadyForce>() ?? piece.Add<SteadyForce>()).Force = ConstantForce;

        body.Mass = mass;
        body.IsInterpolated = true;
        body.Freeze = freeObjectConstraints;
        body.IsFast = true;
        body.HasGravity = true;
        body.Drag = drag;
        body.AngularDrag = angularDrag;
        if (useForce)
        {
            body.Push(DrawDirection() * forceAmount, PushMode.Impulse);
            if (addRandomTorque)
                body.Twist(Helpers.RandomUnitVector * torqueAmount, PushMode.Impulse);
        }

        if (DoNotCrashWithCar)
            piece.SetLayerOfTree(CarPhysicsLayers.Trash);
        if (newParent.Exists())
            piece.SetParent(newParent);
    }

    private Vector3 DrawDirection()
    {
        if (NewForceDirectionMethod is { UseForceDirection: true } aim)
        {
            var yaw = Dice.Range(-aim.ForceRandomYAngle, aim.ForceRandomYAngle);
            var roll = Dice.Range(-aim.ForceRandomZAngle, aim.ForceRandomZAngle);
            return Quaternion.Euler(0, yaw, roll) * aim.ForceDirectionTransform.Forward;
        }
        if (forceRight)
            return Vector3.Right;
        return forceLeft ? Vector3.Left : LooseParts.DrawLeftOrRight();
    }

    private void Fasten(Node piece)
    {
        if (AddConstantForce)
            LooseParts.Remove(piece.Get<SteadyForce>());
        LooseParts.Remove(piece.Get<Body>());
        if (addBoxcollider)
            LooseParts.Remove(piece.Get<BoxCollider>());
    }
}
