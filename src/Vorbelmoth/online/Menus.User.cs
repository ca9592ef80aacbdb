/*
 * Manages the player's name and the typing of text into on-screen fields. Login makes sure a name
 * exists, then opens either the newer interface's dialog or the older one; both end in
 * LoginCompleted, which saves the name and announces it. For the older dialog, KeyboardEntry runs
 * as a sequence that copies the device keyboard into a text each frame through a filter and a
 * length limit. It also leaves the target, filter and limit in shared fields, which the on-screen
 * button keyboard uses.
 */
using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The player's name and every typed text: the device keyboard mirrored, filtered and limited into a text on
/// screen, and the name dialog that the tutorial and the settings open.
/// </summary>
public sealed partial class Menus
{
    public const string PlayerNameKey = "PlayerName";
    const int kMinNameLength = 4;
    const int kNameNumberLow = 10;
    const int kNameNumberHigh = 99;

    static readonly string[] NameAdjectives =
    [
        "Good", "Bad", "New", "Old", "Short", "Long", "Great", "Small", "Big", "Tall", "Fancy", "Odd", "Shy",
        "Brave", "Calm", "Eager", "Kind", "Nice", "Mean", "Proud", "Silly", "Happy", "Jolly", "Angry", "Broad",
        "Round", "Wide", "Tiny", "Loud", "Noisy", "Quiet", "Raspy", "Quick", "Rapid", "Swift", "Fresh", "Icy",
        "Sweet", "Cold", "Cool", "Warm", "Cosmo", "Fall", "Ionic", "Thin",
    ];

    static readonly string[] NameNouns =
    [
        "Hive", "Fawn", "Shoe", "Lily", "Web", "Pie", "Deer", "Rhino", "Llama", "Lamb", "Chip", "Ox", "Yeti",
        "Wings", "Banjo", "Orca", "Hawk", "Soap", "Tiger", "Monk", "Cell", "Mage", "Bison", "Shark", "Flyer",
        "Band", "Quill", "Spoon", "Sage", "Cat", "Dog", "Bear", "Fish", "Bird", "Eagle", "Pig", "Steer", "Bull",
        "Hog", "Cloud", "Lion", "Fox", "Snake", "Panda", "Hippo", "Cobra", "Koala", "Wolf", "Otter", "Tater",
        "Stick", "Stone", "Tree", "Frog", "Toad",
    ];

    /// <summary>
    /// Kept from the last Login call on the older dialog, so pressing the name box again reopens
    /// the keyboard with the same filter.
    /// </summary>
    public Func<string, string> LoginCheck = TextFilters.KeyboardName;

    // The newer interface's dialog.
    public static GameObject? LoginMenu;
    public static InputField? LoginInput;
    public Text? LoginHead;
    public static Text? LoginText;
    public Text? LoginError;
    public Button? LoginSubmit;

    /// <summary>
    /// The session opened last; submitting the older dialog closes it from here.
    /// </summary>
    public static KeyboardSession? Keyboard;
    public Text? TargetText;
    /// <summary>
    /// Set together with TargetText and MaxLength by KeyboardEntry, and applied by KeyboardAdd to
    /// button presses.
    /// </summary>
    public Func<string, string> CheckFunction = TextFilters.KeyboardAnything;
    public int MaxLength;

    /// <summary>The older on-screen button keyboard; this build never shows it.</summary>
    public static GameObject? CustomKeyboard;
    public GameObject? KeyboardNumbers, KeyboardLetters;

    public void InitializeUser()
    {
        if (NewUI != null && FindActiveOrInactive(NewUI, "Login") is { } login) BindNewLogin(login);
        OnlinePlayers = [];
        // Empty when no name was ever saved; InitializePlayerName fills that gap later.
        PlayerName = Saver.Get(PlayerNameKey);
    }

    public static void SetPlayerName(string Name)
    {
        Saver.Set(PlayerNameKey, Name);
        PlayerName = Name;
        Saver.Save();
    }

    public static void InitializePlayerName()
    {
        // Only an empty name is replaced, so calling this before each login leaves a chosen name
        // alone.
        if (PlayerName.Length == 0) SetPlayerName(GeneratePlayerName());
    }

    /// <summary>
    /// In English this joins an adjective, a noun and a number, such as "BraveOtter42"; in other
    /// languages it is the translated word for "Player" followed by the number.
    /// </summary>
    public static string GeneratePlayerName()
    {
        int number = Rng.Range(kNameNumberLow, kNameNumberHigh);
        if (Settings.Language != "English") return Loc.L("Player") + number;
        return NameAdjectives[Rng.Range(0, NameAdjectives.Length)] + NameNouns[Rng.Range(0, NameNouns.Length)] + number;
    }

    public void Login() => Login(TextFilters.KeyboardName);

    public void Login(Func<string, string> Check)
    {
        // Must come first, since both dialogs are prefilled with PlayerName.
        InitializePlayerName();
        if (NewUI != null)
        {
            TextInput(PlayerName, Upper(Loc.L("CHOOSE NAME")), kMinNameLength, PlayNameMaxLength, Check, LoginCompleted);
            return;
        }
        // Stored before the entry starts, because StartLoginEntry reads the filter from this
        // field.
        LoginCheck = Check;
        Sho("Login");
        if (GetText("LoginName") is { } name) name.Value = PlayerName;
        StartLoginEntry();
    }

    void StartLoginEntry()
    {
        if (GetText("LoginName") is { } name) StartSequence(KeyboardEntry(name, PlayNameMaxLength, LoginCheck, null));
    }

    public void LoginCompleted(string TheName)
    {
        // The name is saved before the message goes out, so whoever handles it can already read
        // the new one.
        SetPlayerName(TheName);
        GameObject.SendMessage("LoginSubmitted");
    }

    public void LoginWasPressed(string Name)
    {
        // The newer interface finishes through the callback given to TextInput, so presses are
        // handled here for the older dialog only.
        if (NewUI != null) return;
        if (Name == "LoginNameBox") StartLoginEntry();
        else if (Name == "LoginSubmit")
        {
            // Taken from the text on screen, which holds the filtered and cut version of what was
            // typed.
            string typed = GetText("LoginName")?.Value ?? "";
            // Four characters are the least accepted: "Ann" leaves the dialog open and shows the
            // error, "Anna" goes through.
            if (typed.Length > kMinNameLength - 1)
            {
                Keyboard?.Close(canceled: false);
                Hid("Login");
                LoginCompleted(typed);
            }
            else if (GetText("LoginError") is { } error) error.Value = Loc.L("MinCharacters") + ": " + kMinNameLength;
        }
    }

    public IEnumerator KeyboardEntry(Text TheTargetText, int TheMaxLength, Func<string, string> TheCheckFunction) =>
        KeyboardEntry(TheTargetText, TheMaxLength, TheCheckFunction, null);

    /// <summary>Mirrors the device keyboard into a text, filtered and cut, until it closes; cancelling keeps
    /// what was typed.</summary>
    public IEnumerator KeyboardEntry(Text TheTargetText, int TheMaxLength, Func<string, string> TheCheckFunction, Action? TheUpdateFunction)
    {
        TargetText = TheTargetText;
        CheckFunction = TheCheckFunction;
        MaxLength = TheMaxLength;
        AdHold();
        var keyboard = Device.Keyboard.Open(TheTargetText.Value, TheMaxLength);
        Keyboard = keyboard;
        // Starting from the keyboard's own text means the prefilled value is not filtered until
        // the player changes it. A generated "BraveOtter42" thus keeps its inner capital if left
        // untouched, while an edit under KeyboardName lowers it.
        string seen = keyboard.Text;
        while (keyboard.Active)
        {
            seen = Mirror(keyboard, seen, TheTargetText, TheMaxLength, TheCheckFunction, TheUpdateFunction);
            yield return null;
        }
        // Text typed in the very frame the keyboard closed still counts.
        Mirror(keyboard, seen, TheTargetText, TheMaxLength, TheCheckFunction, TheUpdateFunction);
    }

    /// <summary>
    /// Does one frame of copying and returns the text to compare with next time. Only a change is
    /// filtered, and the result is written back so the device keyboard shows it too. With
    /// KeyboardName and a limit of 5, "brave otter" becomes "Brave Otter" and is then cut to
    /// "Brave".
    /// </summary>
    static string Mirror(KeyboardSession keyboard, string seen, Text target, int maxLength, Func<string, string> check, Action? update)
    {
        if (keyboard.Text != seen)
        {
            string text = check(keyboard.Text);
            if (text.Length > maxLength) text = text[..maxLength];
            keyboard.Text = text;
            // Runs before the target receives the new text, so a callback that reads the target
            // here still finds the previous value.
            update?.Invoke();
        }
        // The text object may be destroyed while the keyboard is still open.
        if (target.Exists()) target.Value = keyboard.Text;
        return keyboard.Text;
    }

    /// <summary>
    /// A partial method without a body: if no other part of the class implements it, the compiler
    /// drops the call and AdHold does nothing.
    /// </summary>
    partial void AdHoldHook();

    void AdHold() => AdHoldHook();

    public void KeyboardWasPressed(string Name)
    {
        if (NewUI != null) return;
        // Has to be tested before the prefix is cut, or this name would fall through to the
        // default case and type "tX".
        if (Name == "KeyboardExitX")
        {
            CustomKeyboard?.SetActive(false);
            return;
        }
        // The first 11 characters of a button's name are a prefix and the rest is the key. A name
        // of 11 characters or fewer gives an empty key, which adds nothing but still runs the
        // filter over the text.
        string key = Name.Length > 11 ? Name[11..] : "";
        switch (key)
        {
            case "Numbers":
                KeyboardNumbers?.SetActive(true);
                KeyboardLetters?.SetActive(false);
                break;
            case "Letters":
                KeyboardLetters?.SetActive(true);
                KeyboardNumbers?.SetActive(false);
                break;
            case "Delete": KeyboardDelete(); break;
            case "Space": KeyboardAdd(""); break;
            default: KeyboardAdd(key); break;
        }
    }

    public void KeyboardDelete()
    {
        // Removes the last character without running the filter; an empty text stays as it is.
        if (TargetText != null && TargetText.Value.Length > 0) TargetText.Value = TargetText.Value[..^1];
    }

    public void KeyboardAdd(string c)
    {
        if (TargetText == null) return;
        // The filter sees the whole text, not just the new character, because some rules depend on
        // what comes before: under KeyboardName, "Ann " plus "b" gives "Ann B".
        string text = CheckFunction(TargetText.Value + c);
        TargetText.Value = text.Length > MaxLength ? text[..MaxLength] : text;
    }

    // The filters, where the game reaches them through the framework.
    public static string KeyboardLet(string s) => TextFilters.KeyboardLet(s);
    public static string KeyboardLetNum(string s) => TextFilters.KeyboardLetNum(s);
    public static string KeyboardLetNumSpace(string s) => TextFilters.KeyboardLetNumSpace(s);
    public static string KeyboardLetNumUnd(string s) => TextFilters.KeyboardLetNumUnd(s);
    public static string KeyboardEmail(string s) => TextFilters.KeyboardEmail(s);
    public static string KeyboardAnything(string s) => TextFilters.KeyboardAnything(s);
    public static string KeyboardName(string s) => TextFilters.KeyboardName(s);
    public static string KeyboardNameNoSpaces(string s) => TextFilters.KeyboardNameNoSpaces(s);
    public static string KeyboardNameNoCapRules(string s) => TextFilters.KeyboardNameNoCapRules(s);
    public static string Profanity(string str) => TextFilters.Profanity(str);
}
