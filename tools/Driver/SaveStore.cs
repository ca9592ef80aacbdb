using System.Text.Json;
using System.Text.Json.Nodes;
using Vorbelmoth;

namespace Driver;

/// <summary>The game's save store as the <c>get</c> and <c>set</c> commands see it.</summary>
public interface ISaveStore
{
    JsonNode? Get(string kind, string key);
    void Set(string kind, string key, JsonElement value);
}

/// <summary>The game's own save store: the same typed reads and writes the game makes.</summary>
public sealed class GameSaveStore : ISaveStore
{
    static readonly string[] Kinds = ["text", "int", "float", "bool", "date"];

    public JsonNode? Get(string kind, string key) => KnownKind(kind) switch
    {
        "text" => JsonValues.ToJson(Saver.Get(key)),
        "int" => JsonValues.ToJson(Saver.GetInt(key)),
        "float" => JsonValues.ToJson(Saver.GetFloat(key)),
        "bool" => JsonValues.ToJson(Saver.GetBoolean(key)),
        _ => JsonValues.ToJson(Saver.GetDate(key)),
    };

    public void Set(string kind, string key, JsonElement value)
    {
        switch (KnownKind(kind))
        {
            case "text": Saver.Set(key, (string?)JsonValues.FromJson(value, typeof(string))); break;
            case "int": Saver.Set(key, (int)JsonValues.FromJson(value, typeof(int))!); break;
            case "float": Saver.Set(key, (float)JsonValues.FromJson(value, typeof(float))!); break;
            case "bool": Saver.Set(key, (bool)JsonValues.FromJson(value, typeof(bool))!); break;
            default: Saver.Set(key, (DateTime)JsonValues.FromJson(value, typeof(DateTime))!); break;
        }
    }

    static string KnownKind(string kind) =>
        Kinds.Contains(kind) ? kind : throw new CommandError($"the kind is one of {string.Join(", ", Kinds)}, not {kind}");
}
