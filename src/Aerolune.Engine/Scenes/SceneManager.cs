namespace Aerolune.Engine.Scenes;

/// <summary>The loaded scenes, each a root node, and the templates they are loaded from by name.</summary>
public static class SceneManager
{
    static readonly AppLocal<Dictionary<string, Func<Node>>> Templates = new(() => []);
    static readonly AppLocal<List<Node>> Loaded = new(() => [Node.NewSceneRoot("persistent")]);
    static readonly AppLocal<Node?> Chosen = new();

    /// <summary>The root of every loaded scene, in order of loading.</summary>
    public static IReadOnlyList<Node> Roots => Loaded.Value;

    /// <summary>The root that outlives every scene.</summary>
    public static Node Persistent => Roots[0];

    /// <summary>The scene that new nodes are spawned into.</summary>
    public static Node ActiveScene => Chosen.Value.OrNull() ?? Persistent;

    public static void Register(string name, Func<Node> template) => Templates.Value[name] = template;

    /// <summary>Brings a detached tree to life in the active scene.</summary>
    public static T Spawn<T>(T node) where T : Node => ActiveScene.Add(node);

    /// <summary>Loads a scene beside those already loaded.</summary>
    public static void Load(string name) => Activate(name, Templates.Value[name]());

    /// <summary>Builds a scene on a later frame and activates it, beside the others, once that is allowed.</summary>
    public static SceneLoad LoadAsync(string name) => new(name, Templates.Value[name]);

    public static void SetActiveScene(string name) =>
        Chosen.Value = FindRoot(name) ?? throw new InvalidOperationException($"Scene {name} is not loaded.");

    public static void Unload(string name)
    {
        if (FindRoot(name) is not { } root) return;
        root.Destroy();
        Loaded.Value.Remove(root);
    }

    /// <summary>Every component of a type in the loaded scenes. Walks them all, so keep it off the per-frame path.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    internal static void Activate(string name, Node content)
    {
        var root = Node.NewSceneRoot(name);
        Loaded.Value.Add(root);
        root.Add(content);
    }

    internal static void UnloadAll()
    {
        for (var i = Roots.Count - 1; i >= 0; i--) Roots[i].Destroy();
    }

    static Node? FindRoot(string name) => Loaded.Value.Find(root => root.Name == name);
}
