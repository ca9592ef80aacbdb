/*
 * Carries one ad from loading to closing: Load answers at once from the unit id, Show asks the
 * service for the screen, and LocalAdScreen reports back through ReportReward and ReportClosed.
 * Release is final: after it neither calls nor reports raise an event.
 */
using Engine;

namespace Desktop.Services;

/// <summary>One ad of the desktop's service: loaded when its unit has an id, shown once, then spent.</summary>
internal sealed class LocalAd(LocalAds service, AdKind kind, string unitId) : IAd
{
    private bool released;

    public AdKind Kind => kind;
    public string UnitId => unitId;
    public bool IsLoaded { get; private set; }

    public event Action? Loaded;
    public event Action? FailedToLoad;
    public event Action? Opening;
    public event Action? Closed;
    public event Action? EarnedReward;

    public void Load(AdRequest request)
    {
        if (released) return;
        IsLoaded = unitId.Length > 0;
        if (IsLoaded) Loaded?.Invoke();
        else FailedToLoad?.Invoke();
    }

    public void Show()
    {
        // Present comes last because it takes the screen; when it refuses, the ad stays loaded and
        // can be shown later.
        if (released || !IsLoaded || !service.Present(this)) return;
        // Cleared before Opening is raised, so a handler that loads again keeps its new load.
        IsLoaded = false;
        Opening?.Invoke();
    }

    public void Release()
    {
        released = true;
        IsLoaded = false;
    }

    internal void ReportReward()
    {
        if (!released) EarnedReward?.Invoke();
    }

    internal void ReportClosed()
    {
        if (!released) Closed?.Invoke();
    }
}
