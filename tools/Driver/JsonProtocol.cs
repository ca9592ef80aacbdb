using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Driver;

/// <summary>A command that cannot be carried out; its message goes back as the error.</summary>
public sealed class CommandError(string message) : Exception(message);

/// <summary>One line in (a JSON array: the command's name, then its arguments), one line out.</summary>
public static class JsonProtocol
{
    /// <summary>The command's name and arguments, or a <see cref="CommandError"/> for a malformed line.</summary>
    public static (string name, CommandArgs args) Parse(string line)
    {
        JsonElement root;
        try { root = JsonDocument.Parse(line).RootElement; }
        catch (JsonException e) { throw new CommandError("not JSON: " + e.Message); }
        if (root.ValueKind != JsonValueKind.Array || root.GetArrayLength() == 0 || root[0].ValueKind != JsonValueKind.String)
            throw new CommandError("a command is a JSON array that starts with its name");
        var items = root.EnumerateArray().ToArray();
        return (items[0].GetString()!, new CommandArgs(items[0].GetString()!, items[1..]));
    }

    // Answers are read by people as well as scripts: quotes, accents and "+" stay as they are.
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Ok(JsonNode? value) =>
        new JsonObject { ["ok"] = true, ["value"] = value }.ToJsonString(Readable);

    public static string Fail(string error) =>
        new JsonObject { ["ok"] = false, ["error"] = error }.ToJsonString(Readable);
}

/// <summary>A command's arguments, read with the type each position wants.</summary>
public sealed class CommandArgs(string command, JsonElement[] items)
{
    public int Count => items.Length;

    public JsonElement this[int i] => i < items.Length ? items[i] : throw new CommandError($"{command}: argument {i + 1} is missing");

    public string String(int i) => this[i].ValueKind == JsonValueKind.String ? this[i].GetString()! : throw Wrong(i, "a text");

    public double Number(int i) => this[i].ValueKind == JsonValueKind.Number ? this[i].GetDouble() : throw Wrong(i, "a number");

    public int Int(int i) => this[i].ValueKind == JsonValueKind.Number && this[i].TryGetInt32(out int n) ? n : throw Wrong(i, "a whole number");

    public bool Bool(int i) => this[i].ValueKind is JsonValueKind.True or JsonValueKind.False ? this[i].GetBoolean() : throw Wrong(i, "true or false");

    public bool IsString(int i) => i < items.Length && items[i].ValueKind == JsonValueKind.String;

    public JsonElement[] From(int i) => i < items.Length ? items[i..] : [];

    private CommandError Wrong(int i, string what) => new($"{command}: argument {i + 1} should be {what}");
}
