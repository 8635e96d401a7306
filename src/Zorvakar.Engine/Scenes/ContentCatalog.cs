namespace Zorvakar.Engine;

/// <summary>The scenes and the templates that a game can load by name.</summary>
public sealed class ContentCatalog
{
    private readonly OrderedDictionary<string, Action<Scene>> scenes = [];
    private readonly Dictionary<string, Template> templates = [];

    /// <summary>In the order they were added; a scene's place is its build index, and the first opens at the start.</summary>
    public IReadOnlyList<string> SceneNames => scenes.Keys;

    /// <summary>Adds a scene, or replaces the one of that name.</summary>
    public ContentCatalog AddScene(string name, Action<Scene> build)
    {
        scenes[name] = build;
        return this;
    }

    public ContentCatalog AddTemplate(string key, Template template)
    {
        templates[key] = template;
        return this;
    }

    public bool HasScene(string name) => scenes.ContainsKey(name);

    public bool HasTemplate(string key) => templates.ContainsKey(key);

    public void BuildScene(Scene scene) => scenes[scene.Name](scene);

    /// <summary>Hands over the template at the start of the next frame, or null when there is none under that key.</summary>
    public void LoadTemplate(string key, Action<Template?> loaded) =>
        MainThread.Post(() => loaded(templates.GetValueOrDefault(key)));
}
