using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Calls by method name, as the scenes' loosely coupled parts talk. A missing receiver is not an error.</summary>
public static class Messages
{
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string, int), MethodInfo?> Cache = new();

    /// <summary>
    /// Calls the method of that name on every component of the object, in order. A receiver that returns an
    /// enumerator is started as a sequence of its component under the method's name.
    /// </summary>
    public static void Send(GameObject target, string method, params object?[] args)
    {
        if (target.IsDestroyed) return;
        foreach (var c in target.ComponentsSnapshot())
        {
            if (c.Destroyed) continue;
            object? result;
            try
            {
                result = Invoke(c, method, args, out bool found);
                if (!found) continue;
            }
            catch (TargetInvocationException e) when (e.InnerException != null)
            {
                Log.Exception(e.InnerException, $"{c.GetType().Name}.{method}");
                continue;
            }
            if (result is IEnumerator seq && c.GameObject.ActiveInHierarchy) c.StartSequence(seq, method);
        }
    }

    /// <summary>Invokes a method by name and argument count, public or not; found is false when there is none.</summary>
    public static object? Invoke(object target, string method, object?[] args, out bool found)
    {
        var m = Find(target.GetType(), method, args.Length);
        found = m != null;
        if (m == null) return null;
        return m.Invoke(m.IsStatic ? null : target, Convert(m, args));
    }

    public static MethodInfo? Find(Type type, string method, int argCount) =>
        Cache.GetOrAdd((type, method, argCount), k =>
        {
            for (var t = k.Item1; t != null; t = t.BaseType)
            {
                foreach (var m in t.GetMethods(Any | BindingFlags.DeclaredOnly))
                    if (m.Name == k.Item2 && m.GetParameters().Length == k.Item3 && !m.IsGenericMethodDefinition) return m;
            }
            return null;
        });

    /// <summary>Brings loosely typed arguments (numbers from a script, say) to the parameter types.</summary>
    public static object?[] Convert(MethodInfo m, object?[] args)
    {
        var ps = m.GetParameters();
        var result = new object?[args.Length];
        for (int i = 0; i < args.Length; i++) result[i] = ConvertValue(args[i], ps[i].ParameterType);
        return result;
    }

    public static object? ConvertValue(object? value, Type type)
    {
        if (value == null) return type.IsValueType ? Activator.CreateInstance(type) : null;
        if (type.IsInstanceOfType(value)) return value;
        var target = Nullable.GetUnderlyingType(type) ?? type;
        if (target.IsEnum) return value is string s ? Enum.Parse(target, s) : Enum.ToObject(target, System.Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
        if (value is IConvertible) return System.Convert.ChangeType(value, target, System.Globalization.CultureInfo.InvariantCulture);
        return value;
    }
}
