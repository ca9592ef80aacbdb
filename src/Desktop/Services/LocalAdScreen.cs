using Engine;

namespace Desktop.Services;

/// <summary>
/// An ad on screen, timed on the real clock of the frames (a paused game still plays the video). A rewarded
/// video plays five seconds, reports its reward, lets the player see it for a moment and closes.
/// </summary>
internal sealed class LocalAdScreen : IAdOnScreen
{
    public const float VideoSeconds = 5;

    /// <summary>How long "reward earned" stays up before the video closes on its own.</summary>
    public const float RewardLinger = 0.8f;

    private readonly LocalAd ad;
    private readonly Action<LocalAdScreen> gone;
    private bool closed;

    public LocalAdScreen(LocalAd ad, Action<LocalAdScreen> gone)
    {
        this.ad = ad;
        this.gone = gone;
        Runtime.FrameEnded += Tick;
    }

    public AdKind Kind => ad.Kind;
    public float Length => ad.Kind == AdKind.Rewarded ? VideoSeconds : 0;
    public float Elapsed { get; private set; }
    public bool Rewarded { get; private set; }

    private void Tick() => Advance(Time.UnscaledDeltaTime);

    internal void Advance(float seconds)
    {
        if (closed) return;
        Elapsed += seconds;
        if (ad.Kind != AdKind.Rewarded) return;
        if (!Rewarded && Elapsed >= VideoSeconds)
        {
            Rewarded = true;
            ad.ReportReward();
        }
        if (Elapsed >= VideoSeconds + RewardLinger) Close();
    }

    public void Close()
    {
        if (closed) return;
        closed = true;
        Runtime.FrameEnded -= Tick;
        gone(this);
        ad.ReportClosed();
    }
}
