namespace Solitaire.Look;

/// <summary>White noise as a pure function, so that every sound and texture comes out the same on every run.</summary>
internal static class Noise
{
    /// <summary>The value at an index, from -1 to 1.</summary>
    public static float At(int index)
    {
        var bits = (uint)index * 0x9E3779B1;
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return (int)(bits ^ (bits >> 16)) / (float)int.MaxValue;
    }
}
