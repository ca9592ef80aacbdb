/*
 * Turns presses on the crew screens into screen changes and server requests. CrewFamily routes a
 * press by family to one handler, and CrewPopup takes the answer to the leave question. Handlers
 * either show and hide panels directly or start a sequence such as CreateCrew, JoinCrew or
 * KickCrew, which waits for the reply and stores the record. Most paths end in ShowCrewAt, which
 * sets CurrentStage, the stage that the play button and arrows work from.
 */
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The presses of the crew's screens: the play screen's crew card, the crew screen (back, play, the arrows,
/// create, join, invite, leave, kick), the create and join dialogs with their typed name or code, the kick
/// menu, and the answer to leaving. A stage the crew cannot play or pass spends nothing.
/// </summary>
public sealed partial class Game
{
    const int kCrewStamina = 3;
    const int kMinCrewText = 4, kMaxCrewName = 20, kMaxInviteCode = 10;

    /// <summary>
    /// True means the press belonged to the crew, even if its handler knows no such name; false
    /// leaves it to the caller. Of the "Play" family only "PlayCrew" is claimed, so its other
    /// buttons fall through to false.
    /// </summary>
    bool CrewFamily(string family, string name)
    {
        switch (family)
        {
            case "Play" when name == "PlayCrew":
                Menu?.Hid("Play");
                ShowCrewAt(CurrentStage);
                return true;
            case "Crew": CrewWasPressed(name); return true;
            case "CreateCrew": CreateCrewWasPressed(name); return true;
            case "JoinCrew": JoinCrewWasPressed(name); return true;
            case "KickCrew": KickCrewWasPressed(name); return true;
            default: return false;
        }
    }

    /// <summary>
    /// The instance "LeaveClan" is the one CrewWasPressed gives its question, which tells this
    /// popup from others built on the same buttons.
    /// </summary>
    bool CrewPopup(string name, string? instance)
    {
        if (name != "PopupTwo1" || instance != "LeaveClan") return false;
        LeaveCrew();
        // A CrewID of 0 makes ShowCrew stop at the create and join panel without asking the
        // server. CrewProgress is left alone, so the player's stages carry over to the next crew.
        Saver.Set("CrewID", 0);
        foreach (var key in new[] { "CrewName", "CrewMembers", "CrewInviteCode" }) Saver.Set(key, "");
        Saver.Save();
        ShowCrewAt(1);
        return true;
    }

    void CrewWasPressed(string name)
    {
        // Stage 5 needs floor(2.45) + 2 = 4 members, and the player counts as one of them.
        int required = MembersRequiredForStage(CurrentStage);
        bool bigEnough = CrewBigEnough(CurrentStage);
        switch (name)
        {
            case "CrewBack":
                UiSet.Shown(CrewMenu, false);
                Menu?.Sho("Play");
                break;
            case "CrewPlay":
                // Size is tested before stamina, so a crew that is too small costs nothing.
                if (!bigEnough) NotEnoughMembers(required, "play");
                else if (EnoughStamina(kCrewStamina))
                {
                    AddStamina(-kCrewStamina);
                    if (MenuMusic != null) Menu?.FadeAudio(MenuMusic, 0, 0.5f);
                    UiSet.Shown(CrewMenu, false);
                    StartSequence(Descend());
                }
                break;
            case "CrewCreate":
                UiSet.Shown(CreateCrewMenu, true);
                UiSet.Value(CreateCrewError, "");
                UiSet.Value(CreateCrewName, "");
                break;
            case "CrewJoin":
                UiSet.Shown(JoinCrewMenu, true);
                UiSet.Value(JoinCrewError, "");
                UiSet.Value(JoinCrewName, "");
                break;
            case "CrewInvite": Device.Links.Open(CrewInviteMail()); break;
            case "CrewLeave":
                Menu?.Popup2("Leave Clan", "Are you sure you want to leave this clan? Your individual progress will carry over to any future clans",
                    "LeaveClan");
                break;
            case "CrewArrowLeft":
                if (IsOpen(CrewArrowLeft)) ShowCrewAt(CurrentStage - 1);
                break;
            case "CrewArrowRight":
                if (!IsOpen(CrewArrowRight)) break;
                // Both tests concern the whole crew: at stage 3 a member with 2 completed stages
                // holds everyone back. Once the lowest is 3, stage 4 opens, and showing it for the
                // first time pays stage 3's gold.
                if (!bigEnough) NotEnoughMembers(required, "complete");
                else if (LowestCrewProgress() < CurrentStage)
                    Menu?.Popup1("Leave no one behind",
                        "Every member of your clan must complete this stage in order to advance and claim your prize. Tell them to hurry up!",
                        "Crew", Loc.L("OK"));
                else ShowCrewAt(CurrentStage + 1);
                break;
            case "CrewKick": ShowKickCrew(); break;
        }
    }

    void NotEnoughMembers(int required, string verb) =>
        Menu?.Popup1("Not Enough Members",
            "You must have at least " + required + " members in your clan to " + verb + " this stage. Invite more to continue!",
            "Crew", Loc.L("OK"));

    void CreateCrewWasPressed(string name)
    {
        switch (name)
        {
            case "CreateCrewNameBox": TypeInto(CreateCrewName, kMaxCrewName); break;
            case "CreateCrewSubmit":
                // The dialog stays open during the request; CreateCrew hides it when the reply
                // comes.
                if (TypedLongEnough(CreateCrewName, CreateCrewError)) StartSequence(CreateCrew());
                break;
            case "CreateCrewBack": UiSet.Shown(CreateCrewMenu, false); break;
        }
    }

    void JoinCrewWasPressed(string name)
    {
        switch (name)
        {
            case "JoinCrewNameBox": TypeInto(JoinCrewName, kMaxInviteCode); break;
            case "JoinCrewSubmit":
                if (TypedLongEnough(JoinCrewName, JoinCrewError)) StartSequence(JoinCrew());
                break;
            case "JoinCrewBack": UiSet.Shown(JoinCrewMenu, false); break;
        }
    }

    void KickCrewWasPressed(string name)
    {
        if (name == "KickCrewBack")
        {
            UiSet.Shown(KickCrewMenu, false);
            return;
        }
        // The number indexes the button texts, which ShowKickCrew fills in stored member order.
        // Numbers out of range and blank buttons are ignored.
        int n = Menus.Trim();
        if (n < 0 || n >= KickCrewButtonTexts.Length || KickCrewButtonTexts[n] is not { Value.Length: > 0 } member) return;
        UiSet.Shown(KickCrewMenu, false);
        // The request carries the name shown on the button, not its position.
        StartSequence(KickCrew(member.Value));
    }

    void TypeInto(Text? box, int most)
    {
        if (Menu != null && box != null) Menu.StartSequence(Menu.KeyboardEntry(box, most, TextFilters.KeyboardLetNumSpace));
    }

    /// <summary>A name or code of fewer than four characters sends nothing and says so in the dialog.</summary>
    bool TypedLongEnough(Text? box, Text? error)
    {
        // A missing box counts as empty; three characters fail and four pass. The keyboard is
        // closed as accepted before the caller starts the request, which reads the text back from
        // the menu.
        if ((box?.Value ?? "").Length >= kMinCrewText)
        {
            Menus.Keyboard?.Close(canceled: false);
            return true;
        }
        UiSet.Value(error, Loc.L("LengthWarning_1") + " " + kMinCrewText + " " + Loc.L("LengthWarning_2"));
        return false;
    }

    /// <summary>The invitation mail: the code, then where the game is found; subject and body escaped whole.</summary>
    string CrewInviteMail()
    {
        var body = new System.Text.StringBuilder();
        body.Append(Loc.L("ClanBody_1")).Append(' ').Append(App.Name).Append(": ").Append(Saver.Get("CrewInviteCode"))
            .Append("\n\n").Append(Loc.L("FriendLast")).Append('\n');
        // On the Amazon storefront the mail lists only the Amazon link.
        if (Menus.AndroidStorefront() != AndroidStorefronts.Amazon)
        {
            body.Append("iPhone, iPad, and iPodTouch: ").Append("https://apps.apple.com/app/id").Append(App.AppleID)
                .Append('\n').Append("Google Play: ").Append(Menus.GenerateGoogleLink(App.BundleID))
                .Append('\n').Append("Windows Store: ").Append("https://www.microsoft.com/store/apps/").Append(App.WindowsStoreBundleID);
        }
        body.Append('\n').Append("Amazon: ").Append(Menus.GenerateAmazonLink(App.BundleID));
        // EscapeForForm writes a space as "+", which a mail link would show literally. A typed
        // plus is already "%2B", so only spaces change: "a b+c" becomes "a%20b%2Bc".
        static string Escape(string s) => EscapeForForm(s).Replace("+", "%20");
        return "mailto:?subject=" + Escape(Loc.L("ClanSubject")) + "&body=" + Escape(body.ToString());
    }
}
