using Desktop.Host;
using Engine;
using SDL;

namespace Desktop.Window;

/// <summary>Links go to the system's URL opener, never through a shell, and only the kinds a phone game opens.</summary>
public sealed class SdlLinks : ILinks
{
    public bool Open(string url)
    {
        if (!LinkPolicy.IsAllowed(url))
        {
            Log.Warning("link refused: " + url);
            return false;
        }
        Log.Info("link opened: " + url);
        if (SDL3.SDL_OpenURL(url)) return true;
        Log.Warning($"link could not be opened ({SDL3.SDL_GetError()}): {url}");
        return false;
    }
}
