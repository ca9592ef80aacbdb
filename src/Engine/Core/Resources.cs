namespace Engine;

/// <summary>
/// Things loaded by path from the game's own content: text files from the content folder, and whatever a
/// loader has been registered for (sprites, textures, sounds). Objects made by code are registered as
/// templates under a path and copied with <see cref="GameObject.Clone(GameObject, Transform?, bool)"/>.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<Type, Func<string, object?>> loaders = [];
    private static readonly Dictionary<(Type, string), object?> cache = [];
    private static readonly Dictionary<string, Func<GameObject>> templateBuilders = [];
    private static readonly Dictionary<string, GameObject> templates = [];

    /// <summary>The folder that holds the content (strings, sprites, sound definitions).</summary>
    public static string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The file of a content path, or null when it would leave the content folder.</summary>
    public static string? FileOf(string path)
    {
        if (string.IsNullOrEmpty(path) || Path.IsPathRooted(path)) return null;
        var root = Path.GetFullPath(ContentFolder);
        var full = Path.GetFullPath(Path.Combine(root, path));
        return full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    private static readonly Dictionary<string, string> providedTexts = new(StringComparer.Ordinal);

    /// <summary>A text that the host supplies in place of a file (build values such as the edition); null
    /// withdraws it.</summary>
    public static void ProvideText(string path, string? text)
    {
        if (text == null) providedTexts.Remove(path);
        else providedTexts[path] = text;
    }

    /// <summary>A text file by path, with or without its ".txt" ending; null when there is none.</summary>
    public static string? LoadText(string path)
    {
        if (providedTexts.TryGetValue(path, out var provided)) return provided;
        foreach (var candidate in new[] { path, path + ".txt" })
        {
            var file = FileOf(candidate);
            if (file != null && File.Exists(file)) return File.ReadAllText(file);
        }
        return null;
    }

    public static bool TextExists(string path) => LoadText(path) != null;

    public static void RegisterLoader<T>(Func<string, T?> loader) where T : class => loaders[typeof(T)] = loader;

    /// <summary>Registers a loader only where the game has not put its own.</summary>
    public static void RegisterDefaultLoader<T>(Func<string, T?> loader) where T : class => loaders.TryAdd(typeof(T), loader);

    /// <summary>A resource of a registered kind by path, loaded on first use and kept; null when missing.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (cache.TryGetValue((typeof(T), path), out var hit)) return (T?)hit;
        if (!loaders.TryGetValue(typeof(T), out var loader)) return null;
        object? value;
        try { value = loader(path); }
        catch (Exception e)
        {
            Log.Exception(e, $"loading {typeof(T).Name} {path}");
            value = null;
        }
        cache[(typeof(T), path)] = value;
        return (T?)value;
    }

    /// <summary>Drops a loaded resource from the cache, so that it goes once nothing else holds it: the art of a
    /// scene that does not come back. A later load makes it anew.</summary>
    public static void Forget<T>(string path) where T : class => cache.Remove((typeof(T), path));

    /// <summary>Registers how to build the template object of a path; it is built on first load.</summary>
    public static void RegisterObject(string path, Func<GameObject> build) => templateBuilders[path] = build;

    /// <summary>The template object of a path (kept out of the scene), or null. Clone it to use it.</summary>
    public static GameObject? LoadObject(string path)
    {
        if (templates.TryGetValue(path, out var t) && !t.IsDestroyed) return t;
        if (!templateBuilders.TryGetValue(path, out var build)) return null;
        var template = MakeTemplate(build);
        templates[path] = template;
        return template;
    }

    /// <summary>Builds an object as a template: out of the scene, never active, surviving scene loads.</summary>
    public static GameObject MakeTemplate(Func<GameObject> build)
    {
        var world = World.Current;
        world.TemplateDepth++;
        try
        {
            var root = build();
            while (root.Transform.Parent != null) root = root.Transform.Parent.GameObject;
            return root;
        }
        finally { world.TemplateDepth--; }
    }

    internal static void Reset()
    {
        cache.Clear();
        templates.Clear();
    }
}
