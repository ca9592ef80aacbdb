using System.Numerics;
using Engine;

namespace Driver;

/// <summary>One active image or text as the <c>ui</c> command lists it; the rect is x, y, width, height.</summary>
public sealed record UiEntry(string Name, string Kind, Vector4 Rect, float Alpha, int Order, string? Text);

/// <summary>What the driver asks of the UI: what shows, and where a button by name takes a tap.</summary>
public interface IUiProbe
{
    IReadOnlyList<UiEntry> List();

    /// <summary>The centre of the active button with this name, as the real hit test finds it; an error if none.</summary>
    Vector2 ButtonCentre(string name);
}

/// <summary>What the driver asks of physics: the active colliders of a layer, by name and world centre.</summary>
public interface IColliderProbe
{
    IEnumerable<(string name, Vector3 world)> Active(int layer);
}

/// <summary>The engine's UI, through the same listing and hit test that real touches go through.</summary>
public sealed class EngineUiProbe : IUiProbe
{
    public IReadOnlyList<UiEntry> List() =>
        UiQuery.List().Select(i => new UiEntry(i.Name, i.Kind, new Vector4(i.Rect.X, i.Rect.Y, i.Rect.Width, i.Rect.Height), i.Alpha, i.Order, i.Text)).ToList();

    public Vector2 ButtonCentre(string name)
    {
        if (!UiQuery.TryFindButton(name, out var centre)) throw new CommandError($"no active button named {name}");
        // A tap lands where a finger would: if something else would take it there, the script should know. The
        // game's menus decide what a touch takes; before they exist (the start-up screens) the UI's own test does.
        var button = UiQuery.List().First(i => i.Kind == UiQuery.KindButton && i.Name == name).Object;
        var hit = Vorbelmoth.Game.Menu is { } menus && menus.GameObject.ActiveInHierarchy
            ? menus.TouchTarget(centre)?.Transform
            : UiQuery.HitTest(centre)?.Transform;
        if (hit == null) throw new CommandError($"button {name} takes no touch at its centre");
        if (!hit.IsChildOf(button.Transform))
            throw new CommandError($"button {name} is covered by {hit.GameObject.Name} at its centre");
        return centre;
    }
}

/// <summary>The engine's live colliders of a layer, at the world place of their centres.</summary>
public sealed class EngineColliderProbe : IColliderProbe
{
    public IEnumerable<(string name, Vector3 world)> Active(int layer)
    {
        foreach (var c in World.Current.Live<Collider>())
            if (c.GameObject.Layer == layer) yield return (c.GameObject.Name, c.Transform.TransformPoint(c.Center));
    }
}
