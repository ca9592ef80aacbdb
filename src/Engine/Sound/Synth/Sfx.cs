namespace Engine;

/// <summary>
/// The named sound effects. Each is a short definition rendered to a clip on first use, off the main thread:
/// <code>Sfx.Define("coin", s => s.Square(988).Jump(1319, 0.06).Env(0.001, 0.05, 0.5, 0.2).Hold(0.1))</code>
/// </summary>
public static class Sfx
{
    private static readonly Dictionary<string, AudioClip> clips = [];

    /// <summary>A definition without a clip: an instrument for a tune, or a sound rendered by hand.</summary>
    public static SoundDef Patch(Func<SoundBuilder, SoundBuilder> build) => build(new SoundBuilder()).Def;

    /// <summary>Defines (or redefines) a named sound; its noise is seeded from the name, so no two sound alike.</summary>
    public static AudioClip Define(string name, Func<SoundBuilder, SoundBuilder> build) => Define(name, Patch(build));

    public static AudioClip Define(string name, SoundDef def)
    {
        if (def.Layers.Count == 0) throw new ArgumentException($"sound {name} has no oscillator");
        if (def.Seed == 0) def.Seed = StableHash(name);
        var clip = AudioClip.Deferred(name, 1, SynthRenderer.FrameCount(def), () => SynthRenderer.Render(def));
        lock (clips) clips[name] = clip;
        return clip;
    }

    /// <summary>Defines every sound of a content file (see <see cref="SoundText"/>), e.g. "sound/effects";
    /// a missing file is logged and defines nothing, a mistake in one throws with its line.</summary>
    public static IReadOnlyList<AudioClip> LoadFile(string path)
    {
        var text = Resources.LoadText(path);
        if (text == null)
        {
            Log.Warning($"no sound file {path}");
            return [];
        }
        var clips = new List<AudioClip>();
        foreach (var (name, def) in SoundText.Parse(text, path)) clips.Add(Define(name, def));
        return clips;
    }

    /// <summary>The clip of a defined sound, or null (with a warning) when there is none of that name.</summary>
    public static AudioClip? Get(string name)
    {
        lock (clips)
        {
            if (clips.TryGetValue(name, out var clip)) return clip;
        }
        Log.Warning($"no sound named {name}");
        return null;
    }

    public static bool Has(string name)
    {
        lock (clips) return clips.ContainsKey(name);
    }

    /// <summary>Adds a clip made elsewhere (a tune) under its name.</summary>
    internal static void Register(AudioClip clip)
    {
        lock (clips) clips[clip.Name] = clip;
    }

    /// <summary>A hash that is the same in every run, unlike the string's own.</summary>
    internal static int StableHash(string s)
    {
        uint h = 2166136261;
        foreach (char c in s) h = (h ^ c) * 16777619;
        return (int)(h & 0x7fffffff) | 1;
    }
}
