namespace Zorvakar.Game;

/// <summary>Puts a train back where it started when the player continues from a checkpoint.</summary>
public sealed class TrainHandler : Component
{
    protected override void OnStart()
    {
        var (position, rotation) = (Node.Position, Node.Rotation);
        Listen(LevelController.Instance.OnCheckpointActivated, () => Node.SetPose(position, rotation));
    }
}
