using ProtoBuf;

namespace Data;

/// <summary>The slots on the table that a deal is laid on; slot i receives the deck's card i.</summary>
[ProtoContract]
public class Arrangement
{
    [ProtoMember(1)]
    public string? key;

    [ProtoMember(2)]
    public string name = null!;

    /// <summary>The rows lie half as far apart as usual.</summary>
    [ProtoMember(3)]
    public bool isArrangedNarrowHeight;

    [ProtoMember(4)]
    public Position[] position = [];

    /// <summary>Ordinary play never deals onto it.</summary>
    public bool IsForTutorial => name?.Contains("TUTORIAL", StringComparison.Ordinal) == true;

    [ProtoBeforeSerialization]
    private void DropGaps() => DataBuilder.DropNulls(ref position);

    [ProtoAfterDeserialization]
    private void FillName() => name ??= "";
}
