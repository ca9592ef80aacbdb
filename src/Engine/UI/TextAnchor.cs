namespace Engine;

/// <summary>Where a text block sits in its rectangle: nine places, rows top to bottom.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
