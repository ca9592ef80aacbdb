namespace Engine;

/// <summary>
/// The named tunes. Each is rendered once, in the background, to a stereo clip meant to be played with
/// <see cref="AudioSource.Loop"/> on. A tune is also found by <see cref="Sfx.Get"/> under its name.
/// </summary>
public static class Music
{
    public static AudioClip Define(string name, Func<SongBuilder, SongBuilder> build)
    {
        var song = build(new SongBuilder(name)).Def;
        if (song.Order.Count == 0)
        {
            if (song.Patterns.Count == 0) throw new SoundFormatException($"tune \"{name}\": no patterns");
            song.Order.AddRange(song.Patterns.Keys);
        }
        var clip = AudioClip.Deferred(name, 2, song.Frames, () => SongRenderer.Render(song), inTurn: true);
        Sfx.Register(clip);
        return clip;
    }
}
