/*
 * Takes a friend's code from the panel to the score server and shows the answer. InitializeFriends
 * finds the controls of whichever interface is up, and FriendsHook routes the panel's buttons by
 * name. AddFriend checks the typed code's length, locks the add button and starts the request,
 * which ends in FriendCompleted or FriendError; both write the status line and unlock the button.
 * NewUI decides in each helper which set of controls is read or written.
 */
using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The friends panel: the player's own code, the box where a friend's code is typed, the add button and the
/// line that answers it, and the button that mails the own code. One add request runs at a time.
/// </summary>
public sealed partial class Menus
{
    public const int kFriendCodeLength = 6;
    public const string FriendsMenu = "Friend";

    public Text? FriendEnterBoxBodyUI, FriendCodeTextUI;
    public Button? FriendAddUI;
    public Text? FriendEnterBoxBody, FriendCodeText;
    public GameObject? FriendAdd;

    partial void InitializeFriends()
    {
        // The friends panel wins over "Profile" when both exist. With neither, the control fields
        // stay null, and the null checks further down turn status and button updates into no-ops.
        string? panel = MenuParentExists(FriendsMenu) ? FriendsMenu : MenuParentExists("Profile") ? "Profile" : null;
        if (panel == null) return;
        if (NewUI != null)
        {
            var root = NewUI.Transform.Find(panel);
            FriendEnterBoxBodyUI = Below(root, "FriendEnterBoxBody")?.GetComponent<Text>();
            FriendAddUI = Below(root, "FriendAdd")?.GetComponent<Button>();
            FriendCodeTextUI = Below(root, "FriendCodeText")?.GetComponent<Text>();
            return;
        }
        FriendEnterBoxBody = GetText("FriendEnterBoxBody");
        FriendCodeText = GetText("FriendCodeText");
        FriendAdd = GetTexture("FriendAdd")?.GameObject;
    }

    static GameObject? Below(Transform? root, string name) => root == null ? null : FindActiveOrInactive(root.GameObject, name);

    partial void FriendsHook(string name)
    {
        switch (name)
        {
            case "FriendCodeBox": EnteringFriendCode(); break;
            case "FriendAdd": AddFriend(); break;
            case "FriendEmailCode": EmailFriendCode(); break;
        }
    }

    public void EnteringFriendCode()
    {
        if (NewUI != null || FriendCodeText == null) return;
        StartSequence(KeyboardEntry(FriendCodeText, kFriendCodeLength, KeyboardLetNum));
    }

    /// <summary>
    /// Upper-cased here, so "ab12cd" is measured, checksummed and sent as "AB12CD". A missing text
    /// control reads as an empty code, which then fails the length test.
    /// </summary>
    string TypedFriendCode => ((NewUI != null ? FriendCodeTextUI?.Value : FriendCodeText?.Value) ?? "").ToUpperInvariant();

    void SetFriendStatus(string text)
    {
        if (NewUI != null) { if (FriendEnterBoxBodyUI != null) FriendEnterBoxBodyUI.Value = text; }
        else if (FriendEnterBoxBody != null) FriendEnterBoxBody.Value = text;
    }

    /// <summary>
    /// The newer interface keeps the button in view but not interactable; the older one hides it
    /// altogether.
    /// </summary>
    void EnableFriendAdd(bool on)
    {
        if (NewUI != null) { if (FriendAddUI != null) FriendAddUI.Interactable = on; }
        else FriendAdd?.SetActive(on);
    }

    public void AddFriend()
    {
        string code = TypedFriendCode;
        if (code.Length != kFriendCodeLength)
        {
            // The 6 is written out in the message, so it has to change together with
            // kFriendCodeLength.
            SetFriendStatus(Loc.L("LengthWarning_1") + " 6 " + Loc.L("LengthWarning_2"));
            return;
        }
        Keyboard?.Close(canceled: false);
        SetFriendStatus(Loc.L("Adding") + "...");
        // Locked before the request starts, which keeps a second tap from sending another; each of
        // the two callbacks must unlock it again.
        EnableFriendAdd(false);
        // Computed from the same upper-cased code and device ID that go into the query, before
        // either is escaped.
        string check = Checks.FriendCheck(code, Settings.DeviceID).ToString(CultureInfo.InvariantCulture);
        StartSequence(CallScript(App.SystemName + "/friends.php?tag=" + Uri.EscapeDataString(Settings.DeviceID) +
                                 "&code=" + Uri.EscapeDataString(code) + "&vcode=" + check, FriendCompleted, FriendError));
    }

    public void FriendCompleted(string[] Message)
    {
        // An empty reply has no first field and is read as "", which lands in the default case.
        switch (Message.Length > 0 ? Message[0] : "")
        {
            case "1":
                SetFriendStatus(Loc.L("Added"));
                Score("friends");
                GameObject.SendMessage("AddFriends", Saver.GetInt("friends"));
                Saver.Save();
                break;
            case "2" or "4": SetFriendStatus(Loc.L("NoCode")); break;
            case "3": SetFriendStatus(Loc.L("AlreadyFriends")); break;
            // Anything else is not an answer: the player is told to try later rather than left on "Adding...".
            default: SetFriendStatus(Loc.L("TryLater")); break;
        }
        EnableFriendAdd(true);
    }

    public void FriendError()
    {
        SetFriendStatus(Loc.L("TryLater"));
        EnableFriendAdd(true);
    }

    /// <summary>The own code by mail, with the download links under it.</summary>
    void EmailFriendCode() =>
        SendEmail(Loc.L("FriendSubject"), Loc.L("FriendBody_1") + " " + App.Name + ": " + Saver.Get("code") + "\n\n" + Loc.L("FriendLast"), true);

    public void RetrieveFriendCode()
    {
        if (HostReceiver.Exists()) HostReceiver!.SendMessage("ReturnFriendCode", Saver.Get("code"));
    }
}
