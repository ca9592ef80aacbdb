using Engine;

namespace Vorbelmoth;

/// <summary>
/// The build's settings as the host read them (addresses, identifiers, request-check values, edition,
/// storefront). Every read names its own default, so a missing setting is never an error.
/// </summary>
public static class BuildSettings
{
    public const string ServerAddress = "serverAddress";
    public const string GoogleStore = "storeAddress";
    public const string AmazonStore = "storeAddressAmazon";
    public const string AmazonTag = "amazonAssociateTag";
    public const string Privacy = "privacyAddress";
    public const string ConsentHost = "consentAddress";
    public const string Edition = "edition";
    public const string Storefront = "storefront";
    public const string BundleId = "bundleId";

    public static string Get(string key, string fallback) =>
        Device.Settings.TryGetValue(key, out var v) && v.Length > 0 ? v : fallback;
}
