namespace Engine.Drawing;

/// <summary>What one renderer remembers of a graphic between its pictures, in the parts that each of its pieces keeps.</summary>
internal sealed class DrawnState
{
    /// <summary>The last picture that listed it, and its place in that picture's list: the comparison of pictures keeps it.</summary>
    public (int Picture, int Index) Shown { get; set; } = (-1, -1);

    /// <summary>What its last drawing was like: the painter keeps it.</summary>
    public Painting Painting { get; } = new();

    /// <summary>How it stood in its cached group at the last picture, and that picture's number: the group's pictures keep it.</summary>
    public (GroupLayers.Member Pose, int Picture) GroupPose { get; set; }
}
