namespace Engine.Tests.Drawing;

/// <summary>A fresh world and default scene look for each drawing test, without edge smoothing unless asked.</summary>
public abstract class DrawingTest
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Blue = new(0, 0, 1);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Purple = new(0.5f, 0, 0.5f);

    protected DrawingTest()
    {
        Runtime.Boot(1);
        RenderSettings.Multisample = 1;
    }
}
