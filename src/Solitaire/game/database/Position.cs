using ProtoBuf;

namespace Data;

/// <summary>A table slot on a grid of half cards. Of two slots that overlap, the deeper one lies on top.</summary>
[ProtoContract]
public class Position
{
    [ProtoMember(1)]
    public int x;

    [ProtoMember(2)]
    public int y;

    [ProtoMember(3)]
    public int depth;
}
