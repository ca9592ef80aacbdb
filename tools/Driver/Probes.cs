using System.Numerics;

namespace Driver;

/// <summary>One active image or text as the <c>ui</c> command lists it.</summary>
public sealed record UiItem(string Name, string Kind, Vector4 Rect, float Alpha, int Order, string? Text);

/// <summary>What the driver asks of the UI: what shows, and where a button by name takes a tap.</summary>
public interface IUiProbe
{
    IReadOnlyList<UiItem> List();

    /// <summary>The centre of the active button with this name, as the real hit test finds it; an error if none.</summary>
    Vector2 ButtonCentre(string name);
}

/// <summary>What the driver asks of physics: the active colliders of a layer.</summary>
public interface IColliderProbe
{
    IEnumerable<(string name, Vector3 world)> Active(int layer);
}

/// <summary>Stand-ins for a build without a UI or physics: nothing shows, nothing collides.</summary>
public sealed class NoUiProbe : IUiProbe
{
    public IReadOnlyList<UiItem> List() => [];
    public Vector2 ButtonCentre(string name) => throw new CommandError($"no active button named {name}");
}

public sealed class NoColliderProbe : IColliderProbe
{
    public IEnumerable<(string name, Vector3 world)> Active(int layer) => [];
}
