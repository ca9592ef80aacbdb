namespace Engine;

/// <summary>
/// Everything audible, mixed to one stereo stream that the host pulls from its sound device's thread.
/// With no device the host simply never pulls: the game runs in silence.
/// </summary>
public static partial class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>Global volume, 0..1 (the settings' sound switch lands here).</summary>
    public static float Volume { get; set; } = 1f;

    /// <summary>Fills <paramref name="interleaved"/> (left, right, left, ...) with the next samples in
    /// -1..1. Called from the sound device's thread; never blocks on the game.</summary>
    public static void Render(Span<float> interleaved)
    {
        bool done = false;
        RenderImpl(interleaved, ref done);
        if (!done) interleaved.Clear();
    }

    static partial void RenderImpl(Span<float> interleaved, ref bool done);
}
