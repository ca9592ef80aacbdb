using System.Globalization;

namespace Vorbelmoth;

/// <summary>
/// A message from the other player of a match: target, method and one text argument joined by "~~_~~_~~".
/// Only the handful of messages a match exchanges may be named, each with an argument of its own shape, so
/// a peer can never call anything else on the game or hand it text it would choke on.
/// </summary>
public static class PeerEnvelope
{
    public const string Separator = "~~_~~_~~";

    /// <summary>The messages a match sends to the other side, and what each one's argument must look like.</summary>
    static readonly Dictionary<string, Func<string, bool>> Messages = new(StringComparer.Ordinal)
    {
        ["OpponentAttack"] = a => Int(a, out int k) && (k == Game.kStrike || k is >= 0 and < Game.kElementalAttackButtons),
        ["OpponentDeploy"] = a => Int(a, out int id) && id is >= 0 and < 3,
        ["OpponentRematchRequested"] = a => bool.TryParse(a, out _),
        ["OpponentFire"] = Point,
        ["RematchRequestedByOpponent"] = a => MatchLine.Read(a) != null,
        ["RematchDeniedByOpponent"] = a => a.Length == 0,
        ["StartMatch"] = a => MatchLine.Read(a) != null,
        ["GameCenterPlayerConnected"] = a => MatchLine.ReadWelcome(a) != null,
    };

    public static IEnumerable<string> Names => Messages.Keys;

    /// <summary>The method and argument of a well-formed envelope that names a match message; null otherwise.</summary>
    public static (string method, string argument)? Read(string? envelope)
    {
        if (string.IsNullOrEmpty(envelope)) return null;
        var parts = envelope.Split(Separator);
        if (parts.Length != 3) return null;
        string method = parts[1], argument = parts[2];
        return Messages.TryGetValue(method, out var check) && check(argument) ? (method, argument) : null;
    }

    static bool Int(string text, out int value) => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>A point in the world: three finite numbers joined by ",".</summary>
    static bool Point(string text)
    {
        var p = text.Split(',');
        return p.Length == 3 && p.All(v => float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) && float.IsFinite(f));
    }
}
