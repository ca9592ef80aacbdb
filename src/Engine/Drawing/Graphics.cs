namespace Engine;

/// <summary>The drawing code's entry points for the host.</summary>
public static partial class Graphics
{
}
