namespace Engine.Testing;

/// <summary>The engine started for a test that draws: the repository's content, the hidden GL window and a screen
/// of the given size.</summary>
public static class Offscreen
{
    /// <summary>The dots per inch the picture tests lay their screens out for.</summary>
    public const float kDpi = 163;

    public static void Boot(int seed, int width, int height)
    {
        Runtime.Boot(seed);
        Resources.ContentFolder = ContentFolder();
        TestGl.Ensure();
        Screen.Set(width, height, kDpi);
    }

    /// <summary>The repository's own content folder, found above the test's output.</summary>
    public static string ContentFolder()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Vorbelmoth.slnx"))) return Path.Combine(d.FullName, "content");
        throw new InvalidOperationException("no repository above " + AppContext.BaseDirectory);
    }
}
