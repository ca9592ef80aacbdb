namespace Desktop.Host;

/// <summary>
/// The checks on settings whose values can be wrong. The values themselves, defaults included, live in the
/// commented defaults file; a setting not named here takes any text.
/// </summary>
public static class SettingRules
{
    /// <summary>Half the size makes menus unreadable on a laptop; four times fills a 4K screen with one button.</summary>
    private const float MinUiScale = 0.5f, MaxUiScale = 4f;

    private static readonly Dictionary<string, SettingRule> rules = new(StringComparer.OrdinalIgnoreCase)
    {
        [SettingKeys.ServerAddress] = SettingRule.Server,
        ["storeAddress"] = SettingRule.WebAddress,
        ["storeAddressAmazon"] = SettingRule.WebAddress,
        ["privacyAddress"] = SettingRule.WebAddress,
        ["consentAddress"] = SettingRule.WebAddressOrEmpty,
        ["moreGamesAddress"] = SettingRule.WebAddress,
        ["edition"] = SettingRule.OneOf("free", "pro"),
        ["storefront"] = SettingRule.OneOf("google", "amazon"),
        [SettingKeys.Language] = SettingRule.LanguageName,
        [SettingKeys.WindowSize] = SettingRule.Size,
        [SettingKeys.Fullscreen] = SettingRule.Bool,
        [SettingKeys.DevelopmentBuild] = SettingRule.Bool,
        [SettingKeys.LogInput] = SettingRule.Bool,
        [SettingKeys.GameServicesSignIn] = SettingRule.Bool,
        [SettingKeys.UiScale] = SettingRule.Number(MinUiScale, MaxUiScale),
    };

    public static SettingRule For(string key) => rules.TryGetValue(key, out var rule) ? rule : SettingRule.Text;
}
