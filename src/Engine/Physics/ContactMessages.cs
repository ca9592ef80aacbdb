/*
 * Delivers contact messages by reflection to the components on a collider's object, then to those
 * on its body's object. Wants tells callers whether building an argument is worthwhile, and keeps
 * its answer per component type and method name in Receives. Send finds and invokes the method on
 * each component. Both pass over destroyed or inactive objects.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>The names of the messages that contacts send.</summary>
public static class MessageNames
{
    public const string OnCollisionEnter = "OnCollisionEnter";
    public const string OnCollisionStay = "OnCollisionStay";
    public const string OnCollisionExit = "OnCollisionExit";
    public const string OnTriggerEnter = "OnTriggerEnter";
    public const string OnTriggerExit = "OnTriggerExit";
}

/// <summary>
/// Hands a contact to the components of a collider's object, and of its body's object when that is
/// another. A receiver may take the argument or not; one that returns an enumerator runs as a sequence.
/// </summary>
internal static class ContactMessages
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Receives = new();

    public static bool Wants(Collider c, string method)
    {
        if (Wants(c.GameObject, method)) return true;
        var body = c.Owner?.GameObject;
        // A collider on the body's own object was already asked above.
        return body != null && body != c.GameObject && Wants(body, method);
    }

    public static void Send(Collider c, string method, object arg)
    {
        if (!c.Exists()) return;
        Send(c.GameObject, method, arg);
        var body = c.Owner?.GameObject;
        // Without the inequality test, components beside both collider and body would get the
        // message twice.
        if (body != null && body != c.GameObject) Send(body, method, arg);
    }

    private static bool Wants(GameObject o, string method)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return false;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
            if (Receives.GetOrAdd((components[i].GetType(), method), k => Messages.Find(k.Item1, k.Item2, 1) != null || Messages.Find(k.Item1, k.Item2, 0) != null))
                return true;
        return false;
    }

    private static void Send(GameObject o, string method, object arg)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return;
        object?[] withArg = [arg];
        foreach (var c in o.ComponentsSnapshot())
        {
            // An earlier receiver in this loop may have destroyed this component.
            if (c.Destroyed) continue;
            // The one-argument form wins; a component with both forms gets one call.
            var m = Messages.Find(c.GetType(), method, 1) ?? Messages.Find(c.GetType(), method, 0);
            if (m == null) continue;
            object? result;
            try
            {
                result = m.Invoke(m.IsStatic ? null : c, m.GetParameters().Length == 1 ? Messages.Convert(m, withArg) : []);
            }
            catch (TargetInvocationException e) when (e.InnerException != null)
            {
                // Reflection wraps what the receiver threw, so the inner exception is logged, and
                // the remaining components still get the message.
                Log.Exception(e.InnerException, $"{c.GetType().Name}.{method}");
                continue;
            }
            // The call itself may have deactivated the object; its sequence is then not started.
            if (result is IEnumerator seq && c.GameObject.ActiveInHierarchy) c.StartSequence(seq, method);
        }
    }
}
