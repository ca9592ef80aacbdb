/*
 * Decides whether start-up must ask for data consent, and stores the answer. Main waits on
 * InitializeDataConsent, which binds the menu's buttons, asks the consent host about the region
 * and, if needed, shows the menu. A button calls Consent, and its hiding of the menu is what ends
 * the wait.
 */
using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Data consent, asked once where the ad network says the player is in the consent region: accepted 2,
/// declined 1, outside the region 4, stored under "DataConsent".
/// </summary>
public sealed partial class Splash
{
    public const string ConsentKey = "DataConsent";
    public const int ConsentDeclined = 1;
    public const int ConsentAccepted = 2;
    public const int ConsentOutsideRegion = 4;
    const float kConsentPatience = 10;
    const string kRegionField = "is_request_in_eea_or_unknown";

    IEnumerator InitializeDataConsent()
    {
        var menu = GameObject.Find("DataConsentUI")?.Transform.Find("DataConsent");
        if (menu == null) yield break;
        // Once this field is set and the menu is hidden, AnimateLoadingBar lets the bar creep on;
        // while the menu shows, the bar holds still.
        DataConsentMenu = menu.GameObject;
        DataConsentMenu.SetActive(false);
        Hook(menu, "AcceptButton", () => Consent(ConsentAccepted));
        Hook(menu, "DeclineButton", () => Consent(ConsentDeclined));
        Hook(menu, "PrivacyPolicyButton", () => Device.Links.Open(BuildSettings.Get(BuildSettings.Privacy, "https://example.com/privacy")));
        FindDeep(menu, "PrivacyTextAndroid")?.GameObject.SetActive(Device.IsAndroid);
        FindDeep(menu, "PrivacyTextiOS")?.GameObject.SetActive(!Device.IsAndroid);

        bool forced = Device.IsDevelopmentBuild && DebugDataConsent;
        // Zero means no answer yet. Any other stored value ends here, after the buttons are bound
        // but before a request is sent.
        if (Saver.GetInt(ConsentKey) != 0 && !forced) yield break;

        string? reply;
        if (forced)
        {
            yield return Wait.Seconds(2);
            reply = "{\"" + kRegionField + "\":true}";
        }
        else
        {
            var request = WebRequest.Get(ConsentHost() + "/getconfig/pubvendors");
            float waited = 0;
            // Frame time is summed up to 10 seconds. A timeout or a request error stores nothing,
            // so the key stays 0 and the next start asks again.
            while (!request.IsDone && waited < kConsentPatience)
            {
                waited += Time.DeltaTime;
                yield return null;
            }
            if (!request.IsDone)
            {
                Log.Info("Data consent error - Server didn't respond in time");
                yield break;
            }
            if (!string.IsNullOrEmpty(request.Error))
            {
                Log.Info("Data consent error - Web request error");
                yield break;
            }
            reply = request.Text;
        }

        string? answer = RegionAnswer(reply);
        if (answer == null) yield break;
        if (answer.StartsWith("false", StringComparison.Ordinal))
        {
            Saver.Set(ConsentKey, ConsentOutsideRegion);
            yield break;
        }
        int stored = Saver.GetInt(ConsentKey);
        // The pattern reads as (declined or accepted) and not forced, so the debug switch can show
        // the menu over a stored answer. A reply that is neither true nor false stores nothing.
        if (!answer.StartsWith("true", StringComparison.Ordinal) || (stored is ConsentDeclined or ConsentAccepted && !forced)) yield break;
        ShowConsent();
        while (DataConsentMenu.ActiveSelf) yield return null;
    }

    /// <summary>The consent service's address; without one of its own, the game's server answers for it.</summary>
    static string ConsentHost() =>
        BuildSettings.Get(BuildSettings.ConsentHost, "") is { Length: > 0 } host ? host.TrimEnd('/') : Server.Address;

    /// <summary>What follows the region field's colon in the reply, or null when the field is missing.</summary>
    public static string? RegionAnswer(string reply)
    {
        // The key takes in the field's closing quote and colon, so
        // {"is_request_in_eea_or_unknown": true} gives "true}". The caller therefore tests with
        // StartsWith, not equality.
        string key = kRegionField + "\":";
        int at = reply.IndexOf(key, StringComparison.Ordinal);
        return at < 0 ? null : reply[(at + key.Length)..].TrimStart();
    }

    /// <summary>The consent texts are translated when the menu shows, as the language is settled by then.</summary>
    void ShowConsent()
    {
        // Main loads the texts only after consent, so the table may still be empty here.
        if (!Loc.ContainsL("ConsentHead")) Loc.LoadResource();
        // Inactive texts are included because the menu is still hidden while they are translated.
        foreach (var text in DataConsentMenu!.GetComponentsInChildren<Text>(includeInactive: true))
            text.Value = TextTools.ReplaceQuotedKeys(text.Value, Loc.L);
        DataConsentMenu.SetActive(true);
    }

    void Consent(int value)
    {
        Saver.Set(ConsentKey, value);
        Saver.Save();
        DataConsentMenu?.SetActive(false);
    }

    static void Hook(Transform menu, string name, Action action) =>
        FindDeep(menu, name)?.GameObject.GetComponent<Button>()?.OnClick.Add(action);

    static Transform? FindDeep(Transform root, string name) =>
        root.Descendants().FirstOrDefault(t => t.Name == name);
}
