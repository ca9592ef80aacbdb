using Engine;

namespace Vorbelmoth;

/// <summary>
/// The pressed button's name, read by family prefix and by its closing number, and the framework's own
/// families of names; the game's dispatcher hears the same press for the rest.
/// </summary>
public sealed partial class Menus
{
    public static bool Begins(string prefix) => Begins(prefix, SelectedButton);

    public static bool Begins(string prefix, string text) =>
        text.Length > prefix.Length && text.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>The number at the end of the pressed button's name: two digits if they are one.</summary>
    public static int Trim()
    {
        string s = SelectedButton;
        if (s.Length >= 2 && int.TryParse(s[^2..], System.Globalization.NumberStyles.None,
                System.Globalization.CultureInfo.InvariantCulture, out int two)) return two;
        return s.Length >= 1 && char.IsAsciiDigit(s[^1]) ? s[^1] - '0' : 0;
    }

    /// <summary>The framework's own name families; the game's dispatcher hears the same press.</summary>
    public void ButtonWasPressed(string Name)
    {
        if (Begins("Popup") || Name == "Popup") PopupWasPressed(Name);
        else if (CustomKeyboard.Exists() && Begins("Keyboard")) KeyboardWasPressed(Name);
        else if (Begins("MORE")) MoreWasPressed(Name);
        else if (Begins("Leaderboards")) LeaderboardsWasPressed(Name);
        else if (Begins("Login")) LoginWasPressed(Name);
        else if (Begins("Friend")) FriendsWasPressed(Name);
        else if (Begins("GameOver")) RematchWasPressed(Name);
    }

    public void MoreWasPressed(string Name)
    {
        if (Name.Length >= 4 && Name[..4] == "MORE") MoreLink(Name);
    }

    partial void MoreLinkHook(string name);
    partial void LeaderboardsHook(string name);
    partial void FriendsHook(string name);
    partial void RematchHook(string name);

    public void MoreLink(string Name) => MoreLinkHook(Name);
    public void LeaderboardsWasPressed(string Name) => LeaderboardsHook(Name);
    public void FriendsWasPressed(string Name) => FriendsHook(Name);
    public void RematchWasPressed(string Name) => RematchHook(Name);
}
