namespace Zorvakar.Game;

/// <summary>Loads templates by key on demand and keeps them. All who ask for one meanwhile share its load.</summary>
public sealed class AssetReferenceManager : Singleton<AssetReferenceManager>
{
    /// <summary>Null for a key whose load failed, so that later requesters hear of the failure at once too.</summary>
    private readonly Dictionary<string, Template?> spawnedGameObjects = [];

    private readonly Dictionary<string, Queue<Action<Template?>>> queuedRequests = [];

    /// <summary>The keys whose loads are under way.</summary>
    private readonly HashSet<string> asyncOperationHandles = [];

    protected override InstanceRule Rule => InstanceRule.FirstWins;

    protected override int CallOrder => StartOrder.Catalogue;

    /// <summary>
    /// Calls back at once when the template is loaded already, with null when its load failed, and never when the key
    /// is unknown.
    /// </summary>
    public void GetObject(string key, Action<Template?> callback)
    {
        if (!Runtime.Content.HasTemplate(key))
        {
            Log.Error("Invalid Key " + key);
            return;
        }
        if (spawnedGameObjects.TryGetValue(key, out var template))
        {
            callback(template);
            return;
        }
        EnqueueSpawnForAfterInitialization(key, callback);
        Load(key);
    }

    public void EnqueueSpawnForAfterInitialization(string key, Action<Template?> callback)
    {
        queuedRequests.TryAdd(key, []);
        queuedRequests[key].Enqueue(callback);
    }

    public void Load(string key)
    {
        if (asyncOperationHandles.Add(key))
            Runtime.Content.LoadTemplate(key, template => FinishLoad(key, template));
    }

    /// <summary>A failed load also answers those waiting, with null, so that none of them waits for ever.</summary>
    private void FinishLoad(string key, Template? template)
    {
        asyncOperationHandles.Remove(key);
        spawnedGameObjects[key] = template;
        if (template is null)
            Log.Error("Could not load " + key);
        if (!queuedRequests.Remove(key, out var callbacks))
        {
            Log.Error("should contain at least one!!");
            return;
        }
        foreach (var callback in callbacks)
            Log.Guard(() => callback(template), key);
    }
}
