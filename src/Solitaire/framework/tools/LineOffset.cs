namespace QXCommon;

/// <summary>Where a ribbon lies relative to the line that it follows.</summary>
public enum LineOffset
{
    Centered,
    Inner,
    Outer,
}
