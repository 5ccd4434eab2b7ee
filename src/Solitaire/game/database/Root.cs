/*
 * Carries the whole tree of level data, judges whether the game can run on it, and steps the
 * difficulty up and down. The instance check goes from the outside in: the top members, then null
 * packs and levels, then each level's deck and arrangement, since each test reads what the one
 * before found present. The tier lives in the main record, so gameData must be set before any tier
 * member is used.
 */
using System.Text.Json.Serialization;
using Narwhex.Json;
using ProtoBuf;

namespace Data;

/// <summary>The level database: the packs of levels, the arrangements they are laid on, and the player's main record.</summary>
[ProtoContract]
public class Root : IDataSet
{
    public const int HighestTier = 8;

    [ProtoMember(1)]
    public GameData gameData = null!;

    [ProtoMember(2)]
    [JsonFileLink("packs")]
    public Package[] packs = [];

    [ProtoMember(3)]
    [JsonFileLink("arrangements")]
    public Arrangement[] arrangements = [];

    /// <summary>
    /// Each read draws again, so keep the result if it is needed twice. Tutorial arrangements are
    /// in the draw too.
    /// </summary>
    public Arrangement GetRandomArrangement => arrangements[App.Current.Random.Next(arrangements.Length)];

    /// <summary>The difficulty of ordinary play. Setting it saves the main record.</summary>
    [JsonIgnore]
    public int Tier
    {
        get => gameData.record.tier;
        set
        {
            gameData.record.tier = value;
            gameData.SaveContext();
        }
    }

    public void RaiseTier()
    {
        if (Tier != HighestTier)
        {
            Tier++;
        }
    }

    public void FallTier()
    {
        if (Tier != 0)
        {
            Tier--;
        }
    }

    /// <summary>Why these arrangements cannot be dealt onto, or null when they can.</summary>
    public static string? FindFault(Arrangement[] arrangements) =>
        Array.FindIndex(arrangements, one => one?.position is not { Length: > 0 and < Level.DeckSize } slots || slots.Contains(null))
            is >= 0 and var index
            ? $"arrangement {index} is missing, lacks a slot or has more slots than a deck can fill"
            : null;

    public string? FindFault()
    {
        if (gameData is null || packs.Length == 0 || arrangements.Length == 0)
        {
            return "it lacks its main record, its packs or its arrangements";
        }

        if (packs.Any(pack => pack is null || pack.levels.Contains(null)))
        {
            return "a pack or a level is missing";
        }

        // The query runs only when FirstOrDefault asks for it, after the arrangements have passed,
        // and stops at the first bad level. With 3 arrangements, indexes 0 to 2 pass and 3 is
        // reported; a level with both faults is reported for its deck.
        var faults =
            from pack in packs
            from level in pack.levels
            where !level.HasFullDeck || level.arrangementIndex < 0 || level.arrangementIndex >= arrangements.Length
            select $"level {level.identifier} of pack {pack.name} has no {(level.HasFullDeck ? "arrangement" : "full deck")}";
        return FindFault(arrangements) ?? faults.FirstOrDefault();
    }

    [ProtoBeforeSerialization]
    private void DropGaps()
    {
        DataBuilder.DropNulls(ref packs);
        DataBuilder.DropNulls(ref arrangements);
    }
}
