/*
 * Converts in both directions by testing for types in a fixed order, special cases ahead of
 * general ones. ToJson tries simple and engine values first, then dictionaries, other sequences
 * and last the public members by reflection, calling itself with a depth that ends the descent.
 * FromJson goes by the wanted CLR type, hands numbers, vectors and untyped values to small
 * helpers, and leaves other types to the JSON serializer. The kinds of failure it catches leave as
 * a CommandError that names the text and the type it did not fit.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;

namespace Driver;

/// <summary>Game values to JSON and back, for <c>field</c>, <c>call</c> and the save store.</summary>
public static class JsonValues
{
    /// <summary>How deep an object is spelled out before it shows only as its name.</summary>
    private const int MaxDepth = 3;
    /// <summary>
    /// The cut is silent: a sequence of 1200 items gives an array of its first 1000. Dictionaries
    /// are not cut.
    /// </summary>
    private const int MaxItems = 1000;

    /// <summary>
    /// Only the last resort of FromJson uses this. The serializer skips public fields by default,
    /// so plain field-only structs would come back empty without IncludeFields.
    /// </summary>
    private static readonly JsonSerializerOptions Lenient = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
    };

    public static JsonNode? ToJson(object? value) => ToJson(value, 0);

    private static JsonNode? ToJson(object? value, int depth)
    {
        // These cases must stay ahead of the general tests below: a string is also an IEnumerable
        // and would become an array of characters, and a vector would be spelled out member by
        // member.
        switch (value)
        {
            case null: return null;
            case string s: return s;
            case bool b: return b;
            case char c: return c.ToString();
            // JSON has no number for NaN or infinity, so those go out as text.
            case float f: return float.IsFinite(f) ? f : f.ToString(CultureInfo.InvariantCulture);
            case double d: return double.IsFinite(d) ? d : d.ToString(CultureInfo.InvariantCulture);
            case decimal m: return m;
            case Enum e: return e.ToString();
            case DateTime t: return t.ToString("o", CultureInfo.InvariantCulture);
            // Plain seconds, the same unit FromJson reads back: 1.5 stands for 1500 ms.
            case TimeSpan span: return span.TotalSeconds;
            case Vector2 v: return new JsonArray(v.X, v.Y);
            case Vector3 v: return new JsonArray(v.X, v.Y, v.Z);
            case Vector4 v: return new JsonArray(v.X, v.Y, v.Z, v.W);
            case Quaternion q: return new JsonArray(q.X, q.Y, q.Z, q.W);
            case Color c: return new JsonArray(c.R, c.G, c.B, c.A);
            case GameObject o: return o.Name;
            case Component c: return c.ToString();
            case JsonElement j: return JsonNode.Parse(j.GetRawText());
        }
        var type = value.GetType();
        // The integer types share one path through double, which holds whole numbers exactly up to
        // 2^53.
        if (type.IsPrimitive) return JsonValue.Create(Convert.ToDouble(value, CultureInfo.InvariantCulture));
        // Simple values have returned by now, so the limit touches only compound ones. The outer
        // object is at depth 0 and its members at 1; a compound value reached at 3 becomes its
        // ToString text. This also ends the descent when objects refer to each other in a circle.
        if (depth >= MaxDepth) return value.ToString();
        // Tested before IEnumerable, because a dictionary is also a sequence, of its entries, and
        // would lose its keyed form.
        if (value is IDictionary dict)
        {
            var o = new JsonObject();
            foreach (DictionaryEntry entry in dict)
                o[Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? ""] = ToJson(entry.Value, depth + 1);
            return o;
        }
        if (value is IEnumerable items)
        {
            var a = new JsonArray();
            foreach (var item in items)
            {
                // Checked before the item is converted, so even an endless iterator stops here.
                if (a.Count == MaxItems) break;
                a.Add(ToJson(item, depth + 1));
            }
            return a;
        }
        return Members(value, type, depth);
    }

    /// <summary>
    /// Reading a property runs its getter, so showing an object can run game code.
    /// </summary>
    private static JsonObject Members(object value, Type type, int depth)
    {
        var o = new JsonObject();
        foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            o[f.Name] = ToJson(f.GetValue(value), depth + 1);
        foreach (var p in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // An indexer has no value without an argument, and a property without a getter has
            // none to show.
            if (p.GetIndexParameters().Length > 0 || !p.CanRead) continue;
            // Reflection wraps what a getter throws in TargetInvocationException; that one member
            // then shows as null and the others still come out.
            try { o[p.Name] = ToJson(p.GetValue(value), depth + 1); }
            catch (TargetInvocationException) { o[p.Name] = null; }
        }
        return o;
    }

    /// <summary>A JSON value as the given type: numbers, texts, enums by name, vectors as arrays, dates in ISO 8601.</summary>
    public static object? FromJson(JsonElement json, Type type)
    {
        var target = Nullable.GetUnderlyingType(type) ?? type;
        // Null fits reference types and nullable ones. For int? the unwrapped target is int and
        // differs from the type, so null passes; for plain int both are the same and it is
        // refused.
        if (json.ValueKind == JsonValueKind.Null)
            return !type.IsValueType || target != type ? null : throw new CommandError($"null is no {type.Name}");
        try
        {
            if (target == typeof(object)) return Plain(json);
            // A value that is not text is kept as its JSON spelling, so 12 becomes "12".
            if (target == typeof(string)) return json.ValueKind == JsonValueKind.String ? json.GetString() : json.GetRawText();
            if (target.IsEnum)
                return json.ValueKind == JsonValueKind.String
                    ? Enum.Parse(target, json.GetString()!, ignoreCase: true)
                    : Enum.ToObject(target, json.GetInt64());
            if (target == typeof(bool)) return json.GetBoolean();
            if (target.IsPrimitive || target == typeof(decimal)) return Number(json, target);
            // RoundtripKind keeps the UTC, local or unspecified mark that ToJson's "o" format
            // writes.
            if (target == typeof(DateTime)) return DateTime.Parse(json.GetString()!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
            if (target == typeof(TimeSpan)) return TimeSpan.FromSeconds(json.GetDouble());
            // The "is var" pattern matches whatever Floats returns and only names the array; a
            // wrong count has already thrown inside Floats.
            if (target == typeof(Vector2)) return Floats(json, 2) is var v2 ? new Vector2(v2[0], v2[1]) : default;
            if (target == typeof(Vector3)) return Floats(json, 3) is var v3 ? new Vector3(v3[0], v3[1], v3[2]) : default;
            if (target == typeof(Vector4)) return Floats(json, 4) is var v4 ? new Vector4(v4[0], v4[1], v4[2], v4[3]) : default;
            if (target == typeof(Quaternion)) return Floats(json, 4) is var q ? new Quaternion(q[0], q[1], q[2], q[3]) : default;
            // Text is read as a hex colour; otherwise four numbers are wanted, in the R, G, B, A
            // order ToJson writes.
            if (target == typeof(Color))
                return json.ValueKind == JsonValueKind.String ? Color.Hex(json.GetString()!)
                    : Floats(json, 4) is var c ? new Color(c[0], c[1], c[2], c[3]) : default;
            return JsonSerializer.Deserialize(json.GetRawText(), target, Lenient);
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or JsonException or ArgumentException or OverflowException or NotSupportedException or InvalidCastException)
        {
            // CommandError is not among the caught types, so the message Number throws passes
            // through unchanged.
            throw new CommandError($"{json.GetRawText()} is no {type.Name}: {e.Message}");
        }
    }

    /// <summary>
    /// Reads through double, then narrows to the target type. A value out of range, such as 300 for
    /// a byte, raises OverflowException, which FromJson turns into a CommandError.
    /// </summary>
    private static object Number(JsonElement json, Type target)
    {
        double d = json.GetDouble();
        bool whole = target != typeof(float) && target != typeof(double) && target != typeof(decimal);
        // ChangeType would round 2.5 to 2 without complaint, so fractions are refused first; 3.0
        // counts as whole.
        if (whole && d != Math.Floor(d)) throw new CommandError($"{json.GetRawText()} is no whole number");
        return Convert.ChangeType(d, target, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The count must match exactly: [1, 2] for a Vector3 fails with "wants 3 numbers".
    /// </summary>
    private static float[] Floats(JsonElement json, int count)
    {
        var values = json.EnumerateArray().Select(e => e.GetSingle()).ToArray();
        return values.Length == count ? values : throw new FormatException($"wants {count} numbers");
    }

    /// <summary>A JSON value as the plainest CLR value: for parameters typed object.</summary>
    private static object? Plain(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number => json.TryGetInt32(out int i) ? i : json.GetDouble(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => json,
    };
}
