namespace Engine;

/// <summary>
/// What the game wants of one voice of the mixer, written on the main thread once a frame. A new
/// <see cref="Generation"/> means "start this clip from the beginning".
/// </summary>
internal struct VoiceCommand
{
    public ClipSamples? Samples;
    public int Channels;
    public int Generation;
    public float Volume;
    public float Pitch;
    public float Pan;
    public bool Loop;
    public bool Paused;
    public bool Stop;
}

/// <summary>What the mixer thread reports back about one voice.</summary>
internal struct VoiceStatus
{
    public int Generation;
    public bool Finished;
    public double Position;
}
