using Engine;

namespace Desktop.Services;

/// <summary>
/// The desktop's ad service: our own cards instead of a network. A unit with an id loads at once; one with
/// an empty id has nothing to serve and fails. A shown ad stays on screen (the game's card draws it) until it
/// is closed; a rewarded one reports its reward when its five seconds have played and then closes itself.
/// </summary>
public sealed class LocalAds : IAds
{
    /// <summary>The one network there is: the cards of our own.</summary>
    public const string AdapterName = "LocalCards";

    private readonly Dictionary<int, Dictionary<string, string>> consents = [];
    private LocalAdScreen? onScreen;

    public IAdOnScreen? OnScreen => onScreen;

    /// <summary>What each network was told about consent, by network number.</summary>
    public IReadOnlyDictionary<int, Dictionary<string, string>> Consents => consents;

    public void Initialize(Action<IReadOnlyList<AdAdapter>> completed) => completed([new AdAdapter(AdapterName, true)]);

    public IAd Create(AdKind kind, string unitId) => new LocalAd(this, kind, unitId);

    public void SetConsent(int network, string key, string value)
    {
        if (!consents.TryGetValue(network, out var values)) consents[network] = values = new(StringComparer.Ordinal);
        values[key] = value;
    }

    /// <summary>Puts an ad on screen unless another one is there; false when it could not be shown.</summary>
    internal bool Present(LocalAd ad)
    {
        if (onScreen != null) return false;
        onScreen = new LocalAdScreen(ad, Gone);
        return true;
    }

    private void Gone(LocalAdScreen screen)
    {
        if (onScreen == screen) onScreen = null;
    }
}
