using Narwhex.Json;
using ProtoBuf;

namespace Data;

/// <summary>A named, ordered set of levels.</summary>
[ProtoContract]
public class Package : ContextHolder<Package.Record>
{
    [ProtoMember(1)]
    public string? key;

    [ProtoMember(2)]
    public string name = null!;

    [ProtoMember(3)]
    [JsonFileLink("$name$_pack")]
    public Level[] levels = [];

    [ProtoBeforeSerialization]
    private void DropGaps() => DataBuilder.DropNulls(ref levels);

    /// <summary>What the player has done with a pack.</summary>
    public sealed class Record
    {
        public int playCount;
    }
}
