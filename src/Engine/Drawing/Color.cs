/*
 * Holds a colour as four floats and converts it to and from hex text, bytes, a vector and a packed
 * integer. Channels are not clamped on construction or by the multiply operators, so values above
 * 1 survive until ToRgba32 or ToHex limits them to a byte.
 */
using System.Globalization;
using System.Numerics;

namespace Engine;

/// <summary>A colour with float channels, 0 to 1 (higher values brighten where a shader allows).</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>"#rrggbb" or "#rrggbbaa"; null when it does not parse.</summary>
    public static Color? TryHex(string hex)
    {
        var h = hex.StartsWith('#') ? hex[1..] : hex;
        // At most eight digits get through, so the parse into 32 bits cannot overflow.
        if (h.Length != 6 && h.Length != 8) return null;
        if (!uint.TryParse(h, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v)) return null;
        // Six digits gain an opaque alpha byte, so both lengths unpack alike: 336699 becomes
        // 0x336699ff.
        if (h.Length == 6) v = (v << 8) | 0xff;
        return new Color(((v >> 24) & 0xff) / 255f, ((v >> 16) & 0xff) / 255f, ((v >> 8) & 0xff) / 255f, (v & 0xff) / 255f);
    }

    /// <summary>A colour given as four bytes over 255.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Hex(string hex) => TryHex(hex) ?? throw new FormatException("not a colour: " + hex);

    public Color WithAlpha(float a) => this with { A = a };

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    /// <summary>
    /// Scales alpha along with the colour; follow with WithAlpha to keep the opacity.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>Packed as RGBA bytes, clamped, for vertex buffers.</summary>
    public uint ToRgba32()
    {
        // Clamping stops a bright channel spilling into its neighbour's bits: 2.0 gives 510,
        // stored as 255.
        static uint Byte(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        // Red takes the lowest byte, so opaque red is 0xff0000ff.
        return Byte(R) | (Byte(G) << 8) | (Byte(B) << 16) | (Byte(A) << 24);
    }

    /// <summary>
    /// Alpha is left out, so a see-through colour reads back through TryHex as opaque.
    /// </summary>
    public string ToHex() => $"#{(int)Math.Clamp(R * 255, 0, 255):x2}{(int)Math.Clamp(G * 255, 0, 255):x2}{(int)Math.Clamp(B * 255, 0, 255):x2}";
}
