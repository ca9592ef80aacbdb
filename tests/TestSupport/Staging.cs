namespace Engine.Testing;

/// <summary>What a scene under construction holds, for tests that add to a scene while it is being built.</summary>
public static class Staging
{
    /// <summary>A root object of the scene being built, by name; null when there is none.</summary>
    public static GameObject? Root(string name) => World.Current.StagedRoots.FirstOrDefault(o => o.Name == name);
}
