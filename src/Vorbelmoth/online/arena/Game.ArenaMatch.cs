using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The way into an arena match: the search show (is the device online? then a counter of matches and games
/// "found" while the player waits, the stamina taken only once it completes), the arena's set-up and the
/// camera's flight up the tunnel into the stadium, ending on the swap menu while the opponent sends its
/// first monster in.
/// </summary>
public sealed partial class Game
{
    /// <summary>Where the "am I online" probe asks; the game's own server answers it.</summary>
    public string ConnectivityProbeAddress = "";

    const float kMostSearchSpeed = 100, kLeastStartPause = 0.1f, kMostStartPause = 1;
    const int kFewestMatches = 2, kMostMatches = 4;
    const float kFirstMatchBy = 1.5f, kFirstSpeedChangeBy = 1, kMostMatchGap = 2, kMostSpeedGap = 0.5f;
    const int kArenaNameDraws = 40;

    static readonly Vector3 kTunnelMouth = new(0, 49.5f, -30);
    static readonly Color kArenaAmbient = new(0.5f, 0.5f, 0.5f, 1);
    const float kFlightSpeed = 4, kRampSpeed = 5, kRampFoot = -23, kRampTop = 51.6f, kPitchEdge = -10, kCentreCircle = -6;
    const float kFightDepth = -5.25f, kFlightMoveFactor = 6, kLandingMoveFactor = 9, kLandingLook = 18, kRampLook = -30;
    const float kLandingPause = 0.5f, kFightLookFactor = 8;

    string ProbeAddress => ConnectivityProbeAddress.Length > 0 ? ConnectivityProbeAddress : Server.Address + "/connectivity";

    /// <summary>The quick match: started by name ("FakeFindMatch") from the play menu.</summary>
    public IEnumerator FakeFindMatch()
    {
        if (Menu == null || !EnoughStamina(OnlineStaminaCost)) yield break;
        var menu = Menu;
        menu.LoadingExit(Loc.L("Finding match"));
        float speed = Rng.Range(0f, kMostSearchSpeed), pause = Rng.Range(kLeastStartPause, kMostStartPause);
        int toFind = Rng.Range(kFewestMatches, kMostMatches + 1);
        float nextMatch = Rng.Range(pause, kFirstMatchBy), nextSpeed = Rng.Range(pause, kFirstSpeedChangeBy);
        menu.LoadingMatchTextSet("0/0");

        bool bailed = false;
        var probe = WebRequest.Get(ProbeAddress);
        while (!probe.IsDone)
        {
            // A player who leaves while the probe is out has left: no popup, no match.
            bailed |= Bailed(menu);
            yield return null;
        }
        if (bailed)
        {
            menu.Hid(Menus.LoadingName);
            yield break;
        }
        if (!string.IsNullOrEmpty(probe.Error))
        {
            menu.Popup(Loc.L("MatchmakingFailed"), Loc.L("TryLater"));
            menu.Hid(Menus.LoadingName);
            yield break;
        }

        float elapsed = 0, games = 0;
        int found = 0;
        while (found < toFind)
        {
            elapsed += Time.DeltaTime;
            if (elapsed > pause)
            {
                if (elapsed > nextMatch)
                {
                    found++;
                    nextMatch = elapsed + Rng.Range(0f, kMostMatchGap);
                }
                if (elapsed > nextSpeed)
                {
                    speed = Rng.Range(0f, kMostSearchSpeed);
                    nextSpeed = elapsed + Rng.Range(0f, kMostSpeedGap);
                }
                games += speed * Time.DeltaTime;
            }
            menu.LoadingMatchTextSet(found.ToString(CultureInfo.InvariantCulture) + "/" +
                ((int)MathF.Round(games, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture));
            if (!bailed && Bailed(menu))
            {
                // The count runs on out of sight; the player is back at the play menu at once.
                bailed = true;
                menu.Hid(Menus.LoadingName);
            }
            yield return null;
        }
        menu.Hid(Menus.LoadingName);
        if (bailed) yield break;
        Menus.IsSim = true;
        menu.RestartMenus();
        AddStamina(-OnlineStaminaCost);
        StartLoadGame(Menus.ModeArena);
    }

    static bool Bailed(Menus menu) => Menus.SelectedButton == NameCode.Exit;

    /// <summary>Mode 2's own set-up: the stadium, the opponent's shown name (a new one only when coming from
    /// home; a rematch keeps it) and the walk in.</summary>
    partial void StartArenaHook()
    {
        Stadium?.SetActive(true);
        UiSet.Shown(Torch, false);
        // Both players go by a name on the versus card and the game over; one is made up for a player without.
        Menus.InitializePlayerName();
        if (Menus.LastMode == Menus.ModeHome && Menus.IsSim)
            Menus.OpponentName = ChooseString(Initial.PlayerNames, "PlayerNames", ",", kArenaNameDraws, true);
        BattleBoosts ??= Menu?.GetTexture("BattleBoosts");
        UiSet.Shown(BattleBoosts, false);
        StartSequence(MoveToOnline(), nameof(MoveToOnline));
    }

    public IEnumerator MoveToOnline()
    {
        InitializeBattle();
        FloorPosition = ArenaFloorPosition;
        RenderSettings.AmbientColor = kArenaAmbient;
        RenderSettings.Fog = false;
        Transform.Position = kTunnelMouth;
        Transform.EulerAngles = Vector3.Zero;
        CameraTargetDestination = kTunnelMouth;
        CameraLookAngle(Vector3.Zero);
        CameraMoveFactor = kFlightMoveFactor;
        if (Menus.IsSim) BuildArenaTeam();
        StartSequence(ShowVersus(), nameof(ShowVersus));

        float speed = kFlightSpeed;
        float landing = FloorPosition + CameraVerticalOffset;
        while (CameraTargetDestination.Z < kRampFoot) yield return Fly(speed, up: false);
        speed = kRampSpeed;
        while (CameraTargetDestination.Y < kRampTop) yield return Fly(speed, up: true);
        CameraLookAngle(new Vector3(kRampLook, 0, 0));
        while (CameraTargetDestination.Z < kPitchEdge) yield return Fly(speed, up: false);
        CameraLookAngle(Vector3.Zero);
        while (CameraTargetDestination.Z < kCentreCircle) yield return Fly(speed, up: false);
        CameraLookAngle(Vector3.Zero);
        while (CameraTargetDestination.Y < landing) yield return Fly(speed, up: true);
        CameraTargetDestination = new Vector3(0, landing, kFightDepth);
        CameraMoveFactor = kLandingMoveFactor;
        CameraLookAngle(new Vector3(kLandingLook, 0, 0));
        yield return Wait.Seconds(kLandingPause);

        BattlePositionZ = 0;
        CameraLookFactor = kFightLookFactor;
        ShowSwap();
        if (Menus.IsSim) StartSequence(OpponentDeploySim());
    }

    /// <summary>One frame of the flight: forward, and up as well on the ramps.</summary>
    object? Fly(float speed, bool up)
    {
        float step = speed * Time.DeltaTime;
        CameraTargetDestination += new Vector3(0, up ? step : 0, step);
        return null;
    }
}
