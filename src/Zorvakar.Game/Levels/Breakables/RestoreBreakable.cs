namespace Zorvakar.Game;

/// <summary>Replaces a breakable object, or what is left of it, by a fresh copy at each checkpoint continue.</summary>
public sealed class RestoreBreakable : Component
{
    public required Template breakablePrefab;

    /// <summary>The copy that stands in the level now.</summary>
    public required Node originalObject;

    private Vector3 originalPos;
    private Quaternion orignalRot;
    private Vector3 originalScale;

    protected override void OnStart()
    {
        (originalPos, orignalRot) = (originalObject.Position, originalObject.Rotation);
        originalScale = originalObject.LocalScale;
        Listen(LevelController.Instance.OnCheckpointActivated, Restore);
    }

    private void Restore()
    {
        // Loose pieces have left the copy for the level root, and would outlive it.
        foreach (var group in originalObject.FindAll<FreeObject>(includeInactive: true))
        {
            foreach (var piece in group.objectsToFree)
                piece.Destroy();
        }
        originalObject.Destroy();
        originalObject = breakablePrefab.Spawn(originalPos, orignalRot, LevelController.Instance.LevelTransform);
        originalObject.LocalScale = originalScale;
    }
}
