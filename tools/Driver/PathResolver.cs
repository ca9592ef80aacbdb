/*
 * Turns a parsed path into live values by reflection. Walk finds the root class through
 * TypeFinder, then makes one Slot per further step, each reading its value at once so that the
 * next step can start from it. Read returns the last slot's value, Write sets it and carries
 * changed structs back up the chain, and Resolve gives the last value as a target whose operations
 * Methods can list. TypeFinder keeps its answers by name, shared by all lookups.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using Engine;

namespace Driver;

/// <summary>
/// Finds what a path names. Its first step is a class of the game or the engine: a static class, or a
/// component type whose live instance is used. Then members (public or not), list and array indexes and
/// dictionary keys.
/// </summary>
public static class PathResolver
{
    /// <summary>A class, and the live instance the path speaks of (null for static members only).</summary>
    public readonly record struct Target(Type Type, object? Instance, string Path);

    public static object? Read(string path)
    {
        var steps = PathParser.Parse(path);
        var (root, chain) = Walk(path, steps);
        // An empty chain means the path was a class name alone, which has a value only if a live
        // component of that class exists.
        return chain.Count == 0 ? root.Instance ?? throw new CommandError($"no live {root.Type.Name}") : chain[^1].Value;
    }

    /// <summary>Writes the value at the path's end; a struct on the way is written back into its holder.</summary>
    public static object? Write(string path, JsonElement json)
    {
        var steps = PathParser.Parse(path);
        var (_, chain) = Walk(path, steps);
        if (chain.Count == 0) throw new CommandError("a path to write ends in a member: " + path);
        var last = chain[^1];
        var value = JsonValues.FromJson(json, last.ValueType);
        last.Write(value);
        // A struct read by reflection is a boxed copy, so setting a member changes only the box.
        // For Game.Pos.X with a struct Pos, the X slot's owner is the very box the Pos slot holds,
        // and writing that box to Pos stores the change. The climb stops at the first owner that
        // is a class or is null, as for a static member.
        for (int i = chain.Count - 1; i > 0; i--)
        {
            if (chain[i].Owner is not { } owner || !owner.GetType().IsValueType) break;
            chain[i - 1].Write(owner);
        }
        // Read again instead of echoed, so a setter that clamps its input shows the value it kept.
        return chain[^1].Reread();
    }

    /// <summary>What the path names, as a place to call an operation on.</summary>
    public static Target Resolve(string path, IReadOnlyList<PathStep> steps)
    {
        var (root, chain) = Walk(path, steps);
        if (chain.Count == 0) return root;
        var value = chain[^1].Value ?? throw new CommandError($"{path} is null");
        return new Target(value.GetType(), value, path);
    }

    /// <summary>
    /// Slot i - 1 of the chain belongs to step i, since step 0 is the root and has no slot.
    /// </summary>
    private static (Target root, List<Slot> chain) Walk(string path, IReadOnlyList<PathStep> steps)
    {
        var rootName = ((PathStep.Member)steps[0]).Name;
        var type = TypeFinder.Find(rootName) ?? throw new CommandError($"no class or component named {rootName}");
        // A null instance is no error yet: static members can still be reached, and Slot complains
        // once an instance is needed.
        var root = new Target(type, LiveInstance(type), rootName);
        var chain = new List<Slot>();
        Type currentType = type;
        object? current = root.Instance;
        for (int i = 1; i < steps.Count; i++)
        {
            var slot = steps[i] switch
            {
                PathStep.Member m => Slot.OfMember(currentType, current, m.Name),
                PathStep.Index x => Slot.OfIndex(current ?? throw new CommandError($"{Describe(steps, i)} is null"), x.Key),
                _ => throw new InvalidOperationException(),
            };
            chain.Add(slot);
            current = slot.Value;
            // Null is allowed only at the end, where it can be read as a value or written over.
            if (current == null && i < steps.Count - 1) throw new CommandError($"{Describe(steps, i + 1)} is null");
            // The run-time type is used, so members of a derived class are found even where the
            // declared type is its base.
            currentType = current?.GetType() ?? slot.ValueType;
        }
        return (root, chain);
    }

    /// <summary>
    /// Spells the first steps for an error, root included: a count of 2 in Game.Counts["gold"]
    /// gives Game.Counts.
    /// </summary>
    private static string Describe(IReadOnlyList<PathStep> steps, int count) =>
        ((PathStep.Member)steps[0]).Name + string.Concat(steps.Skip(1).Take(count - 1));

    /// <summary>
    /// With several live components of the type, or of types derived from it, the first one listed
    /// is used.
    /// </summary>
    private static object? LiveInstance(Type type) =>
        typeof(Component).IsAssignableFrom(type)
            ? World.Current.Live<Component>().FirstOrDefault(type.IsInstanceOfType)
            : null;

    /// <summary>Operations of a target by name and argument count, nearest class first.</summary>
    public static IEnumerable<MethodInfo> Methods(Target target, string name, int argumentCount)
    {
        // DeclaredOnly with the climb through BaseType also reaches private methods of base
        // classes, which a plain lookup on the derived type leaves out.
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        for (var t = target.Type; t != null; t = t.BaseType)
            foreach (var m in t.GetMethods(all))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                if (!m.IsStatic && target.Instance == null) continue;
                var ps = m.GetParameters();
                // Parameters beyond the given arguments must be optional: one argument fits F(int
                // a, int b = 2) but not F(int a, int b).
                if (argumentCount <= ps.Length && ps.Skip(argumentCount).All(p => p.IsOptional)) yield return m;
            }
    }

    /// <summary>A member or an index of one holder: read it, write it, and know its type.</summary>
    private sealed class Slot
    {
        /// <summary>
        /// The object that holds the value, or null for a static member. Write in PathResolver
        /// checks it to see whether a struct must be stored back.
        /// </summary>
        public object? Owner { get; private init; }
        public Type ValueType { get; private init; } = typeof(object);
        public object? Value { get; private set; }
        private Func<object?> get = () => null;
        private Action<object?> set = _ => throw new CommandError("read-only");

        public void Write(object? value)
        {
            set(value);
            Value = value;
        }

        public object? Reread() => Value = get();

        public static Slot OfMember(Type type, object? owner, string name)
        {
            const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;
            // Climbs from the most derived class, so a member that hides one of its base is found
            // first. Within one class, fields come before properties.
            for (var t = type; t != null; t = t.BaseType)
            {
                if (t.GetField(name, all) is { } f)
                {
                    var target = Holder(f.IsStatic, owner, type, name);
                    return Made(new Slot
                    {
                        Owner = target,
                        ValueType = f.FieldType,
                        get = () => f.GetValue(target),
                        set = v => { if (f.IsInitOnly || f.IsLiteral) throw new CommandError($"{name} cannot be written"); f.SetValue(target, v); },
                    });
                }
                if (t.GetProperty(name, all) is { } p && p.GetIndexParameters().Length == 0)
                {
                    // A property has no static flag of its own, so it is taken from whichever
                    // accessor exists.
                    bool isStatic = (p.GetMethod ?? p.SetMethod)!.IsStatic;
                    var target = Holder(isStatic, owner, type, name);
                    var setter = p.SetMethod;
                    return Made(new Slot
                    {
                        Owner = target,
                        ValueType = p.PropertyType,
                        get = () => p.GetMethod != null ? p.GetValue(target) : throw new CommandError($"{name} cannot be read"),
                        set = v => (setter ?? throw new CommandError($"{name} cannot be written")).Invoke(target, [v]),
                    });
                }
            }
            throw new CommandError($"{type.Name} has no field or property {name}");
        }

        /// <summary>
        /// Reflection wants a null target for static members; for others a missing owner becomes a
        /// readable error here.
        /// </summary>
        private static object? Holder(bool isStatic, object? owner, Type type, string name) =>
            isStatic ? null : owner ?? throw new CommandError($"{name} belongs to a live {type.Name}, and there is none");

        public static Slot OfIndex(object owner, object key)
        {
            switch (owner)
            {
                // Arrays are tested first because they also implement IList; both take only
                // whole-number keys and are range-checked before the first read.
                case Array array when key is int i:
                    Check(i, array.Length);
                    return Made(new Slot { Owner = array, ValueType = array.GetType().GetElementType()!, get = () => array.GetValue(i), set = v => array.SetValue(v, i) });
                case IList list when key is int i:
                    Check(i, list.Count);
                    return Made(new Slot { Owner = list, ValueType = ElementType(list.GetType()), get = () => list[i], set = v => list[i] = v });
            }
            // For dictionaries and other types with an indexer: the first public one that takes a
            // single argument is used.
            var indexer = owner.GetType().GetProperties().FirstOrDefault(p => p.GetIndexParameters().Length == 1)
                ?? throw new CommandError($"{owner.GetType().Name} takes no index");
            var keyType = indexer.GetIndexParameters()[0].ParameterType;
            // The path gives only int or string keys. Going through JSON turns them into the
            // indexer's own key type, so "Red" can find an enum key and 3 a long one.
            var typedKey = JsonValues.FromJson(JsonSerializer.SerializeToElement(key), keyType);
            // Checked for writes as well, so a path can replace a dictionary entry but not add
            // one.
            if (owner is IDictionary dict && !dict.Contains(typedKey!)) throw new CommandError($"no key {key}");
            return Made(new Slot
            {
                Owner = owner,
                ValueType = indexer.PropertyType,
                get = () => indexer.GetValue(owner, [typedKey]),
                set = v => indexer.SetValue(owner, v, [typedKey]),
            });
        }

        private static void Check(int i, int count)
        {
            if (i < 0 || i >= count) throw new CommandError($"index {i} is outside 0..{count - 1}");
        }

        /// <summary>
        /// The element type tells FromJson what to build: a List&lt;Vector2&gt; gives Vector2. A
        /// list without IList&lt;&gt; gives object, and values are then written in their plainest
        /// form.
        /// </summary>
        private static Type ElementType(Type listType) =>
            listType.GetInterfaces().Concat([listType])
                .FirstOrDefault(t => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(IList<>))?.GetGenericArguments()[0]
            ?? typeof(object);

        /// <summary>
        /// Fills Value right away, which Walk depends on; a getter therefore runs even when the
        /// path is only being written.
        /// </summary>
        private static Slot Made(Slot s)
        {
            s.Reread();
            return s;
        }
    }
}

/// <summary>Classes by their short name, in the game first, then the engine.</summary>
public static class TypeFinder
{
    /// <summary>
    /// Misses are kept too, as null, so an unknown name is searched for only once.
    /// </summary>
    private static readonly Dictionary<string, Type?> found = [];
    /// <summary>
    /// The order decides which class wins when two assemblies use the same short name.
    /// </summary>
    private static readonly List<Assembly> places = [typeof(Vorbelmoth.GameEntry).Assembly, typeof(Runtime).Assembly];

    /// <summary>Adds a place to look in after the game and the engine (the driver's own tests).</summary>
    public static void AlsoSearch(Assembly assembly)
    {
        if (places.Contains(assembly)) return;
        places.Add(assembly);
        // A name missed earlier may exist in the new assembly, so the kept answers must go.
        found.Clear();
    }

    public static Type? Find(string name)
    {
        if (found.TryGetValue(name, out var t)) return t;
        // Top-level types in all places are tried before nested ones, so a nested class cannot
        // hide a top-level one of the same name.
        t = places.SelectMany(Types).FirstOrDefault(x => x.Name == name && !x.IsNested)
            ?? places.SelectMany(Types).FirstOrDefault(x => x.Name == name && !x.Name.Contains('<'));
        return found[name] = t;
    }

    private static IEnumerable<Type> Types(Assembly a)
    {
        // If some types fail to load, the rest are still used; the exception's list holds null for
        // the failed ones, and OfType drops those.
        try { return a.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.OfType<Type>(); }
    }
}
