using Engine;

namespace Driver;

/// <summary>The on-screen keyboard as a script types on it: the whole text at once, then done.</summary>
public sealed class DriverKeyboard : IKeyboard
{
    public KeyboardSession? Current { get; private set; }

    public KeyboardSession Open(string text, int characterLimit = 0)
    {
        Current?.Close(canceled: true);
        Current = new KeyboardSession { Text = text, CharacterLimit = characterLimit };
        return Current;
    }

    private KeyboardSession Open() =>
        Current is { Active: true } keys ? keys : throw new CommandError("no keyboard is open");

    /// <summary>Replaces the text, cut at the keyboard's limit as typing would cut it.</summary>
    public void Type(string text)
    {
        var keys = Open();
        keys.Text = "";
        keys.Append(text);
    }

    public void Done() => Open().Close(canceled: false);
}

/// <summary>Links are not opened; each shows in the log, so a script can check what would have opened.</summary>
public sealed class DriverLinks : ILinks
{
    public bool Open(string url)
    {
        Log.Info("open " + url);
        return true;
    }
}
