namespace Zorvakar.Game;

/// <summary>Lets a held body fall when a clip or a trigger says so.</summary>
public sealed class FreeRigidBody : Component
{
    public void FreeTheRigidBody()
    {
        var body = Node.Require<Body>();
        body.IsKinematic = false;
        body.HasGravity = true;
        body.Freeze = Freeze.None;
    }
}
