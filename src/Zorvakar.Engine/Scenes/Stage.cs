namespace Zorvakar.Engine;

/// <summary>The loaded scenes.</summary>
public static class Stage
{
    private static readonly List<Scene> scenes = [];
    private static readonly List<SceneLoad> loads = [];

    /// <summary>The scene that last replaced the others. Nodes spawned without a parent go here.</summary>
    public static Scene Main { get; private set; } = new("");

    public static IReadOnlyList<Scene> Scenes => scenes;

    /// <summary>Holds the nodes that survive scene loads.</summary>
    internal static Scene Kept { get; private set; } = new("");

    public static SceneLoad Load(string name, SceneLoadMode mode, bool allowActivation = true)
    {
        if (!Runtime.Content.HasScene(name))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        var load = new SceneLoad(new Scene(name), mode) { AllowActivation = allowActivation };
        loads.Add(load);
        return load;
    }

    public static SceneLoad Load(int buildIndex, SceneLoadMode mode, bool allowActivation = true) =>
        Load(Runtime.Content.SceneNames[buildIndex], mode, allowActivation);

    /// <summary>Builds and activates a scene at once, outside any frame: for the first scene, tools and tests.</summary>
    public static Scene Open(string name, Action<Scene> build, SceneLoadMode mode = SceneLoadMode.Replace)
    {
        var scene = new Scene(name);
        build(scene);
        Activate(scene, mode);
        return scene;
    }

    /// <summary>Destroys a scene's nodes at the end of the frame. A load of it that is under way ends with nothing.</summary>
    public static void Unload(string name)
    {
        foreach (var load in loads.Where(load => load.Scene.Name == name))
            load.Progress = 1;
        foreach (var scene in scenes.FindAll(scene => scene.Name == name))
            Unload(scene);
    }

    /// <summary>The first component of a type on an active node of any scene.</summary>
    public static T? Find<T>()
        where T : class => ActiveRoots().Select(root => root.Find<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. (includeInactive ? Roots() : ActiveRoots()).SelectMany(root => root.FindAll<T>(includeInactive))];

    /// <summary>The first active node of that name.</summary>
    public static Node? FindNamed(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    /// <summary>The active nodes with that tag.</summary>
    public static List<Node> FindTagged(string tag) => [.. ActiveNodes().Where(node => node.Tag == tag)];

    public static IEnumerable<Node> AllNodes() => Roots().SelectMany(root => root.SelfAndDescendants());

    internal static void Reset()
    {
        loads.Clear();
        Kept = new Scene("Kept") { IsLoaded = true };
        Main = new Scene("Empty") { IsLoaded = true };
        scenes.Clear();
        scenes.Add(Main);
    }

    internal static void AdvanceLoads()
    {
        var count = loads.Count;
        for (var i = 0; i < count; i++)
            Advance(loads[i]);
        loads.RemoveAll(static load => load.IsDone);
    }

    internal static void DestroyEverything()
    {
        // Added scenes go first: their components may still call the managers of the main one.
        foreach (var scene in Enumerable.Reverse(scenes).Append(Kept).ToList())
        {
            Unload(scene);
            Runtime.Lifecycle.DestroyDoomed();
        }
    }

    private static void Advance(SceneLoad load)
    {
        if (load.IsDone)
            return;
        if (load.Progress < SceneLoad.ReadyProgress)
        {
            load.Progress = SceneLoad.ReadyProgress;
            Log.Guard(() => Runtime.Content.BuildScene(load.Scene), load.Scene.Name);
        }
        else if (load.AllowActivation)
        {
            Activate(load.Scene, load.Mode);
            load.Progress = 1;
        }
    }

    private static void Activate(Scene scene, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Replace)
        {
            while (scenes.Count > 0)
                Unload(scenes[^1]);
            Runtime.Lifecycle.DestroyDoomed();
            Main = scene;
        }
        scenes.Add(scene);
        scene.IsLoaded = true;
        Runtime.Lifecycle.RefreshActivity([.. scene.RootList]);
    }

    private static void Unload(Scene scene)
    {
        scenes.Remove(scene);
        Runtime.Lifecycle.DestroyLater(scene);
    }

    private static IEnumerable<Node> Roots() => scenes.Append(Kept).SelectMany(scene => scene.Roots);

    private static IEnumerable<Node> ActiveRoots() => Roots().Where(root => root.IsActiveInScene);

    private static IEnumerable<Node> ActiveNodes() => AllNodes().Where(node => node.IsActiveInScene);
}
