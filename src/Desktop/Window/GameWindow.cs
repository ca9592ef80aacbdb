using Desktop.Host;

namespace Desktop.Window;

/// <summary>The game in a window of its own.</summary>
public static class GameWindow
{
    public static int Run(HostOptions options)
    {
        GameHost host;
        try { host = GameHost.Open(options, Console.Error); }
        catch (DataFolderException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        using (host)
        {
            host.Start(1, host.PictureSize.Width, host.PictureSize.Height);
            host.Frame(1 / 60f);
            host.Quit();
        }
        return 0;
    }
}
