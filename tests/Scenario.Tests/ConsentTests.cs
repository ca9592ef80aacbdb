/*
 * Runs the game against a local HTTP service that plays the consent service, and checks what ends
 * up in the stored DataConsent value. Each test passes the service's address as a launch setting,
 * or leaves it out, then drives the game frame by frame until the Game scene is active. The
 * service counts its requests, which lets the relaunch test show that a stored answer causes no
 * further one.
 */
using System.Net;
using System.Text;

namespace Scenario.Tests;

/// <summary>Data consent is asked once, where the ad network's consent service says the player is in its region.</summary>
public sealed class ConsentTests
{
    /// <summary>A consent service on this machine that answers every request with the given reply.</summary>
    sealed class ConsentService : IDisposable
    {
        readonly HttpListener listener = new();
        /// <summary>
        /// Incremented on a pool thread, hence a field that Interlocked can take by reference; the
        /// test reads it from its own thread.
        /// </summary>
        public int Requests;
        public string Address { get; }

        public ConsentService(string reply)
        {
            int port = 20000 + Random.Shared.Next(20000);
            Address = $"http://127.0.0.1:{port}";
            // HttpListener accepts only prefixes that end in a slash, while Address goes to the
            // game without one.
            listener.Prefixes.Add(Address + "/");
            listener.Start();
            _ = Task.Run(async () =>
            {
                while (listener.IsListening)
                {
                    HttpListenerContext c;
                    // Closing the listener in Dispose makes the pending wait throw, which is how
                    // this loop ends.
                    try { c = await listener.GetContextAsync(); } catch (Exception) { return; }
                    Interlocked.Increment(ref Requests);
                    var bytes = Encoding.UTF8.GetBytes(reply);
                    c.Response.ContentType = "application/json";
                    await c.Response.OutputStream.WriteAsync(bytes);
                    c.Response.Close();
                }
            });
        }

        public void Dispose() => listener.Close();
    }

    [Fact]
    public void A_player_in_the_region_is_asked_once_and_the_answer_is_kept()
    {
        using var service = new ConsentService("{\"is_request_in_eea_or_unknown\": true, \"vendors\": []}");
        string folder = Directory.CreateTempSubdirectory("vorbelmoth-consent-").FullName;
        try
        {
            using (var game = DriveClient.StartOn(folder, "--setting", "consentAddress=" + service.Address))
            {
                game.Wait(3.1);
                game.WaitUntil("Splash.DataConsentMenu.ActiveSelf", v => v?.GetValue<bool>() == true, 20 * 60);
                // The loading bar must stand still while the menu is open: its width is compared
                // across two seconds.
                float width = game.Field<float>("Splash.LoadingBarWidth");
                game.Wait(2);
                Assert.Equal(width, game.Field<float>("Splash.LoadingBarWidth"));
                Assert.NotNull(game.Ui().FirstOrDefault(e => e.Name == "ConsentHead" && e.Text == "Your data"));
                Assert.Null(game.Ui().FirstOrDefault(e => e.Name == "PrivacyTextiOS"));
                game.Shot(Path.Combine(AppContext.BaseDirectory, "consent.png"));
                game.Tap("AcceptButton");
                Assert.Equal(2, game.Get("int", "DataConsent")?.GetValue<int>());
                game.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", 20 * 60);
                game.Quit();
            }
            // Read after the first game has quit, so the count is final; the relaunch must leave
            // it unchanged.
            int asked = service.Requests;
            // Same folder, so the saved answer carries over. Declared inside the try, it is
            // disposed before the finally deletes that folder.
            using var again = DriveClient.StartOn(folder, "--setting", "consentAddress=" + service.Address);
            again.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", 20 * 60);
            Assert.Equal(asked, service.Requests);
            again.Quit();
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void Outside_the_region_nothing_is_asked_and_four_is_kept()
    {
        using var service = new ConsentService("{\"is_request_in_eea_or_unknown\":false}");
        using var game = DriveClient.Start("--setting", "consentAddress=" + service.Address);
        game.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", 20 * 60);
        Assert.Equal(4, game.Get("int", "DataConsent")?.GetValue<int>());
        game.Quit();
    }

    [Fact]
    public void Without_a_consent_service_of_its_own_the_games_server_answers()
    {
        using var game = DriveClient.Start();
        game.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", 20 * 60);
        Assert.Equal(4, game.Get("int", "DataConsent")?.GetValue<int>());
        // Lines of level error or exception already fail the command that collects them; this
        // catches the message at other levels too.
        Assert.DoesNotContain(game.Log(), l => l.Text.StartsWith("Data consent error", StringComparison.Ordinal));
        game.Quit();
    }
}
