/*
 * Finds a method from a text path and JSON arguments, invokes it by reflection and returns its
 * result as JSON. Call resolves everything before the last step to a target, ranks the overloads
 * with Fit, and uses the first one whose arguments Arguments can convert. A result that is an
 * IEnumerator is not returned but started as a sequence on a component, with SequenceAnchor as the
 * owner when the target is not one.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;

namespace Driver;

/// <summary>Calls an operation by path, name and argument count; one that is a sequence is started.</summary>
public static class Caller
{
    public static JsonNode? Call(string path, JsonElement[] args)
    {
        var steps = PathParser.Parse(path);
        // "Game.MonsterExperienceAtLevel" splits into the target Game and the operation name; a
        // lone name or a path ending in another kind of step is refused.
        if (steps.Count < 2 || steps[^1] is not PathStep.Member { Name: var name })
            throw new CommandError("an operation is named as Class.Operation: " + path);
        var target = PathResolver.Resolve(path, steps.Take(steps.Count - 1).ToList());
        // The sort is stable, so overloads of equal fit keep the order in which PathResolver gave
        // them.
        foreach (var method in PathResolver.Methods(target, name, args.Length).OrderByDescending(m => Fit(m, args)))
        {
            object?[] values;
            // Arguments that do not convert only rule out this overload; the error below comes
            // when none is left.
            try { values = Arguments(method, args); }
            catch (CommandError) { continue; }
            // An exception inside the method arrives wrapped in a TargetInvocationException, which
            // CommandTable.Run unwraps for its answer.
            var result = method.Invoke(method.IsStatic ? null : target.Instance, values);
            if (result is IEnumerator body)
            {
                var owner = target.Instance as Component ?? SequenceAnchor.Component;
                owner.StartSequence(body, name);
                return $"sequence {name} started";
            }
            return JsonValues.ToJson(result);
        }
        throw new CommandError($"{target.Type.Name} has no operation {name} that takes {args.Length} argument(s) of these kinds");
    }

    /// <summary>How well the arguments suit an overload: a whole number prefers an int, a fraction a float.</summary>
    private static int Fit(MethodInfo method, JsonElement[] args)
    {
        // Needs at least as many parameters as arguments, since both are read by the same index.
        var ps = method.GetParameters();
        int fit = 0;
        for (int i = 0; i < args.Length; i++)
        {
            var t = Nullable.GetUnderlyingType(ps[i].ParameterType) ?? ps[i].ParameterType;
            bool floating = t == typeof(float) || t == typeof(double) || t == typeof(decimal);
            // For the argument 6 an int scores 2, a float 1 and a string 0; for 1.5 a float scores
            // 2 and an int 0.
            fit += args[i].ValueKind switch
            {
                JsonValueKind.Number when args[i].TryGetInt64(out _) => t.IsPrimitive && !floating ? 2 : floating ? 1 : 0,
                JsonValueKind.Number => floating ? 2 : 0,
                JsonValueKind.String => t == typeof(string) ? 2 : 1,
                JsonValueKind.True or JsonValueKind.False => t == typeof(bool) ? 2 : 0,
                _ => 1,
            };
        }
        return fit;
    }

    private static object?[] Arguments(MethodInfo method, JsonElement[] args)
    {
        var ps = method.GetParameters();
        var values = new object?[ps.Length];
        // Parameters beyond the given arguments take their declared defaults.
        for (int i = 0; i < ps.Length; i++)
            values[i] = i < args.Length ? JsonValues.FromJson(args[i], ps[i].ParameterType) : ps[i].DefaultValue;
        return values;
    }
}

/// <summary>A driver-owned object that keeps sequences started from static operations across scenes.</summary>
public static class SequenceAnchor
{
    private static Anchor? anchor;

    public static Component Component
    {
        get
        {
            // The holder is made on first use, and again should the earlier one no longer exist.
            if (anchor.Exists()) return anchor!;
            var holder = new GameObject("Driver");
            GameObject.KeepAcrossScenes(holder);
            return anchor = holder.AddComponent<Anchor>();
        }
    }

    private sealed class Anchor : Component { }
}
