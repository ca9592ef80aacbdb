namespace Engine;

/// <summary>The two kinds of ad the ad service shows full screen.</summary>
public enum AdKind
{
    /// <summary>A card between games that the player closes.</summary>
    Interstitial,

    /// <summary>A short video the player chose to watch; it reports the reward when it has played.</summary>
    Rewarded,
}

/// <summary>What one load asks of the networks: extra text values ("npa" = "1": no personalised ads).</summary>
public sealed class AdRequest
{
    public Dictionary<string, string> Extras { get; } = new(StringComparer.Ordinal);
}

/// <summary>One mediated network as the service lists it after its start-up.</summary>
public readonly record struct AdAdapter(string Name, bool Ready);

/// <summary>
/// One ad of one unit: loaded, then shown once. Its reports come as events and may arrive at any moment the
/// service likes, so a listener only takes note and acts on its own frame.
/// </summary>
public interface IAd
{
    AdKind Kind { get; }
    string UnitId { get; }
    bool IsLoaded { get; }

    event Action? Loaded;
    event Action? FailedToLoad;
    event Action? Opening;
    event Action? Closed;

    /// <summary>Rewarded ads only: the player has watched enough to be paid.</summary>
    event Action? EarnedReward;

    void Load(AdRequest request);

    /// <summary>Puts a loaded ad on screen; an ad that is not loaded does nothing.</summary>
    void Show();

    /// <summary>Lets go of the ad; it reports nothing more.</summary>
    void Release();
}

/// <summary>The ad on screen now, for whatever draws it: what it is, how far it has played, its close button.</summary>
public interface IAdOnScreen
{
    AdKind Kind { get; }

    /// <summary>Seconds a rewarded video plays; 0 for a card.</summary>
    float Length { get; }

    float Elapsed { get; }

    /// <summary>The reward has been reported (rewarded ads).</summary>
    bool Rewarded { get; }

    /// <summary>The close button: a video closed before its end pays nothing.</summary>
    void Close();
}

/// <summary>The device's ad service.</summary>
public interface IAds
{
    /// <summary>Starts the service; <paramref name="completed"/> hears the networks and their state.</summary>
    void Initialize(Action<IReadOnlyList<AdAdapter>> completed);

    IAd Create(AdKind kind, string unitId);

    /// <summary>Hands one consent value to one mediated network (numbered 1 to 3).</summary>
    void SetConsent(int network, string key, string value);

    IAdOnScreen? OnScreen { get; }
}

/// <summary>The device's game-services platform: boards, achievements and matches of its own.</summary>
public interface IGameServices
{
    bool DebugLog { get; set; }

    /// <summary>Makes the platform the one the game's social calls go to.</summary>
    void Activate();

    /// <summary>Signs the local player in; <paramref name="answer"/> hears whether it worked, at any later time.</summary>
    void Authenticate(Action<bool> answer);

    /// <summary>The signed-in player's id on the platform, empty while signed out.</summary>
    string PlayerId { get; }
}

/// <summary>A device with no ad service: it starts, lists no network and never has an ad to show.</summary>
public sealed class NoAds : IAds
{
    public void Initialize(Action<IReadOnlyList<AdAdapter>> completed) => completed([]);
    public IAd Create(AdKind kind, string unitId) => new NoAd(kind, unitId);
    public void SetConsent(int network, string key, string value) { }
    public IAdOnScreen? OnScreen => null;

    sealed class NoAd(AdKind kind, string unitId) : IAd
    {
        public AdKind Kind => kind;
        public string UnitId => unitId;
        public bool IsLoaded => false;
#pragma warning disable CS0067 // nothing ever loads, opens or closes here
        public event Action? Loaded, Opening, Closed, EarnedReward;
#pragma warning restore CS0067
        public event Action? FailedToLoad;
        public void Load(AdRequest request) => FailedToLoad?.Invoke();
        public void Show() { }
        public void Release() { }
    }
}

/// <summary>A device without the platform: every sign-in is refused.</summary>
public sealed class NoGameServices : IGameServices
{
    public bool DebugLog { get; set; }
    public void Activate() { }
    public void Authenticate(Action<bool> answer) => answer(false);
    public string PlayerId => "";
}
