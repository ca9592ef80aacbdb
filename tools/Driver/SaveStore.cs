using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;

namespace Driver;

/// <summary>The game's save store as the <c>get</c> and <c>set</c> commands see it.</summary>
public interface ISaveStore
{
    JsonNode? Get(string kind, string key);
    void Set(string kind, string key, JsonElement value);
}

/// <summary>
/// Binds to the game's save store by name, so the driver needs no change when it arrives: for each kind
/// (text, int, float, bool, date) the store offers <c>GetText(key)</c> and <c>SetText(key, value)</c> and so
/// on, static or on its live component.
/// </summary>
public sealed class ReflectedSaveStore : ISaveStore
{
    /// <summary>The class the game keeps its saved values in.</summary>
    public const string StoreTypeName = "SaveStore";

    private static readonly Dictionary<string, Type> Kinds = new()
    {
        ["text"] = typeof(string),
        ["int"] = typeof(int),
        ["float"] = typeof(float),
        ["bool"] = typeof(bool),
        ["date"] = typeof(DateTime),
    };

    public JsonNode? Get(string kind, string key)
    {
        var (type, instance) = Store();
        var method = Method(type, instance, "Get" + Word(kind), [typeof(string)]);
        return JsonValues.ToJson(Invoke(method, instance, [key]));
    }

    public void Set(string kind, string key, JsonElement value)
    {
        var (type, instance) = Store();
        var valueType = Kinds[KnownKind(kind)];
        var method = Method(type, instance, "Set" + Word(kind), [typeof(string), valueType]);
        Invoke(method, instance, [key, JsonValues.FromJson(value, valueType)]);
    }

    private static object? Invoke(MethodInfo method, object? instance, object?[] args)
    {
        try { return method.Invoke(method.IsStatic ? null : instance, args); }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            throw new CommandError($"{method.Name}: {e.InnerException.Message}");
        }
    }

    private static (Type type, object? instance) Store()
    {
        var type = TypeFinder.Find(StoreTypeName)
            ?? throw new CommandError($"the game has no save store yet (no class {StoreTypeName})");
        object? instance = typeof(Component).IsAssignableFrom(type)
            ? World.Current.Live<Component>().FirstOrDefault(type.IsInstanceOfType)
            : null;
        return (type, instance);
    }

    private static MethodInfo Method(Type type, object? instance, string name, Type[] parameters)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;
        var m = type.GetMethod(name, all, parameters);
        if (m == null || (!m.IsStatic && instance == null))
            throw new CommandError($"{StoreTypeName} has no {name}({string.Join(", ", parameters.Select(p => p.Name))}) to call");
        return m;
    }

    private static string KnownKind(string kind) =>
        Kinds.ContainsKey(kind) ? kind : throw new CommandError($"the kind is one of {string.Join(", ", Kinds.Keys)}, not {kind}");

    private static string Word(string kind) => char.ToUpperInvariant(KnownKind(kind)[0]) + kind[1..];
}
