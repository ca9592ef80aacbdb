using System.Collections;
using System.Globalization;
using Engine;
using Protocol;

namespace Vorbelmoth;

/// <summary>
/// The crew's talk with the server: check, create, join and kick wait for the crew record and store it; leave
/// and advance are told and forgotten. A reply that is not a record, "-1" or "-2" is a failure: it stores
/// nothing, and the loading overlay always goes again.
/// </summary>
public sealed partial class Game
{
    const string kNoSuchCrew = "-1", kCrewFull = "-2", kNotAdmin = "-1", kNoSuchMember = "-2";
    const float kCrewCheckGate = 30;
    const string kAnonymous = "Player";

    static RequestChecks? crewChecks;

    /// <summary>The check values are made with the same key and salt as the server's; the build settings hold them.</summary>
    static RequestChecks CrewChecks => crewChecks ??= new RequestChecks(
        BuildSettings.Get("requestKey", "vorbelmoth-example-key"), BuildSettings.Get("requestSalt", "vorbelmoth-example-salt"));

    static string CrewPlayerName() => Menus.PlayerName is { Length: > 0 } n ? n : kAnonymous;

    /// <summary>The name as a form carries it: escaped for addresses, a space as "+".</summary>
    public static string EscapeForForm(string text) => Uri.EscapeDataString(text).Replace("%20", "+");

    static WebRequest PostCrew(string script, params (string Key, string Value)[] fields) =>
        WebRequest.PostForm(Server.Address + "/System/" + App.SystemName + "/" + script,
            fields.Select(f => new KeyValuePair<string, string>(f.Key, f.Value)));

    static string Decimal(int n) => n.ToString(CultureInfo.InvariantCulture);

    static bool Failed(WebRequest r) => !string.IsNullOrEmpty(r.Error);

    /// <summary>Stores a crew record; false, storing nothing, when the text is not one.</summary>
    public bool HandleCrew(string Data)
    {
        if (CrewRecord.Parse(Data) is not { } record) return false;
        Saver.Set("CrewID", record.Id);
        Saver.Set("CrewName", record.Name);
        // The server never lowers what this player has done.
        if (record.Progress > Saver.GetInt("CrewProgress")) Saver.Set("CrewProgress", record.Progress);
        Saver.Set("CrewMembers", record.Members);
        Saver.Set("CrewInviteCode", record.InviteCode);
        Saver.Save();
        StopSequence(nameof(CrewTimer));
        StartSequence(CrewTimer(), nameof(CrewTimer));
        return true;
    }

    /// <summary>After a record has come, the crew screen shows it as it is for a while instead of asking again.</summary>
    public IEnumerator CrewTimer()
    {
        AllowCrewCheck = false;
        yield return Wait.Seconds(kCrewCheckGate);
        AllowCrewCheck = true;
    }

    void CrewError(string text)
    {
        Menu?.Hid(Menus.LoadingName);
        Menu?.Popup1(Loc.L("Error"), text, "CrewError", Loc.L("OK"));
    }

    public IEnumerator CheckCrew()
    {
        if (!AllowCrewCheck) yield break;
        Menu?.LoadingDark(Loc.L("Loading"));
        var r = PostCrew("CrewCheck.php", ("CrewID", Decimal(Saver.GetInt("CrewID"))), ("DeviceID", Settings.DeviceID));
        yield return r;
        if (Failed(r) || !HandleCrew(r.Text))
        {
            // The way back restores every menu as authored, the popup's hidden state included: the word comes after.
            ReturnToMain();
            CrewError(Loc.L("TryLater"));
        }
        Menu?.Hid(Menus.LoadingName);
    }

    public IEnumerator CreateCrew()
    {
        Menu?.LoadingDark(Loc.L("Creating"));
        string name = Menu?.GetText("CreateCrewName")?.Value ?? "";
        var r = PostCrew("CrewCreate.php", ("DeviceID", Settings.DeviceID), ("PlayerName", EscapeForForm(CrewPlayerName())),
            ("CrewName", name));
        yield return r;
        Menu?.Hid("CreateCrewMenu");
        if (!Failed(r) && HandleCrew(r.Text))
        {
            Saver.Set("CrewAdmin", true);
            Saver.Save();
            ShowCrewAt(CurrentStage);
        }
        else
        {
            HideCrewScreens();
            ReturnToMain();
            CrewError(Loc.L("TryLater"));
        }
        Menu?.Hid(Menus.LoadingName);
    }

    public IEnumerator JoinCrew()
    {
        Menu?.LoadingDark(Loc.L("Loading"));
        string code = Menu?.GetText("JoinCrewName")?.Value ?? "";
        var r = PostCrew("CrewJoin.php", ("DeviceID", Settings.DeviceID), ("PlayerName", EscapeForForm(CrewPlayerName())),
            ("InviteCode", EscapeForForm(code)));
        yield return r;
        Menu?.Hid("JoinCrewMenu");
        if (Failed(r)) CrewError(Loc.L("TryLater"));
        else if (r.Text == kNoSuchCrew) CrewError("There are no clans with that clan code");
        else if (r.Text == kCrewFull) CrewError("This clan already has 10 members");
        else if (HandleCrew(r.Text))
        {
            Saver.Set("CrewAdmin", false);
            Saver.Save();
            ShowCrewAt(CurrentStage);
        }
        else CrewError(Loc.L("TryLater"));
        Menu?.Hid(Menus.LoadingName);
    }

    public IEnumerator KickCrew(string MemberToKick)
    {
        int crew = Saver.GetInt("CrewID");
        var r = PostCrew("CrewKick.php", ("DeviceID", Settings.DeviceID), ("CrewID", Decimal(crew)), ("MemberToKick", MemberToKick),
            ("scra", CrewChecks.KickCheck(Settings.DeviceID, crew, MemberToKick)));
        Menu?.LoadingDark(Loc.L("Kicking"));
        yield return r;
        if (Failed(r)) CrewError(Loc.L("TryLater"));
        else if (r.Text == kNotAdmin) CrewError("You are not the admin of this clan.");
        else if (r.Text == kNoSuchMember) CrewError("Could not find player with that name in your clan.");
        else if (HandleCrew(r.Text)) ShowCrewAt(CurrentStage);
        else CrewError(Loc.L("TryLater"));
        Menu?.Hid(Menus.LoadingName);
    }

    /// <summary>Tells the server the player has left; the caller forgets the crew at once, whatever the answer.</summary>
    public void LeaveCrew() =>
        PostCrew("CrewLeave.php", ("DeviceID", Settings.DeviceID), ("scra", CrewChecks.LeaveCheck(Settings.DeviceID)));

    /// <summary>Reports the player's whole progress; a lost report is made good by the next one.</summary>
    public void AdvanceCrew()
    {
        string name = EscapeForForm(CrewPlayerName());
        int progress = Saver.GetInt("CrewProgress");
        PostCrew("CrewAdvance.php", ("DeviceID", Settings.DeviceID), ("PlayerName", name), ("CrewProgress", Decimal(progress)),
            ("scra", CrewChecks.AdvanceCheck(Settings.DeviceID, name, progress)));
    }
}
