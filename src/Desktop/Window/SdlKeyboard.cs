using Engine;
using SDL;

namespace Desktop.Window;

/// <summary>
/// The on-screen keyboard of a phone, played by the real one: SDL's text input (with the system's input
/// method), backspace, Ctrl+V to paste; Enter is done and Escape cancels. It covers nothing, so every click
/// still reaches the game.
/// </summary>
public sealed unsafe class SdlKeyboard(SDL_Window* window) : IKeyboard
{
    private bool listening;

    public KeyboardSession? Current { get; private set; }

    public bool IsOpen => Current is { Active: true };

    public KeyboardSession Open(string text, int characterLimit = 0)
    {
        Current?.Close(canceled: true);
        Current = new KeyboardSession { Text = text, CharacterLimit = characterLimit };
        Sync();
        return Current;
    }

    /// <summary>Starts or stops the system's text input to match the session: the game may close it itself.</summary>
    public void Sync()
    {
        if (IsOpen == listening) return;
        listening = IsOpen;
        if (listening) SDL3.SDL_StartTextInput(window);
        else SDL3.SDL_StopTextInput(window);
    }

    public void Typed(string text)
    {
        if (IsOpen) Current!.Append(text);
    }

    /// <summary>A key went down; true when the keyboard took it.</summary>
    public bool Key(SDL_Keycode key, SDL_Keymod mods)
    {
        if (!IsOpen) return false;
        var session = Current!;
        bool command = (mods & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        switch (key)
        {
            case SDL_Keycode.SDLK_BACKSPACE or SDL_Keycode.SDLK_KP_BACKSPACE:
                session.Backspace();
                return true;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_RETURN2 or SDL_Keycode.SDLK_KP_ENTER:
                session.Close(canceled: false);
                Sync();
                return true;
            case SDL_Keycode.SDLK_ESCAPE:
                session.Close(canceled: true);
                Sync();
                return true;
            case SDL_Keycode.SDLK_V when command:
                if (SDL3.SDL_HasClipboardText() && SDL3.SDL_GetClipboardText() is { } pasted)
                    session.Append(pasted.ReplaceLineEndings(" "));
                return true;
            default:
                return false;
        }
    }
}
