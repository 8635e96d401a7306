namespace Zorvakar.Game;

/// <summary>A hidden key. Once found it stays found, and no longer appears in its level.</summary>
public sealed class SecretCollectible : Component, ITriggerEnter
{
    /// <summary>The key's rank by position among the keys of its level.</summary>
    public int Index { get; private set; }

    public Vector3 Position => Node.Position;

    private static bool IsTestLevel => GameManager.Instance.DEBUG_TESTAUSTILA;

    public void OnTriggerEntered(Collider other)
    {
        if (!Helpers.IsPlayerCar(other))
            return;
        SecretCollectibleManager.Instance.SetSecretCollectibleCollected(IsTestLevel ? 0 : Index);
        ObjectPool.Current?.SetCollectEffect(Position);
        SoundController.Current?.PlaySecretKeyFoundSound();
        Node.Active = false;
    }

    protected override void OnStart()
    {
        var level = Node.FindAbove<LevelMetaData>()?.Node ?? Node.Root;
        var keys = level.FindAll<SecretCollectible>(includeInactive: true);
        Index = Array.IndexOf(SecretCollectibleManager.OrderSecretCollectibleArray(keys), this);
        if (!IsTestLevel && SecretCollectibleManager.Instance.IsSecretCollectibleCollected(Index))
            Node.Active = false;
    }
}
