using System.Diagnostics.CodeAnalysis;
using ProtoBuf;

namespace Data;

/// <summary>A stored deal with a winning line and the statistics of its simulated plays.</summary>
[ProtoContract]
public class Level : ContextHolder<Level.Record>
{
    public const string DefaultAuthor = "bot";
    public const int DeckSize = 52;

    [ProtoMember(13)]
    [SuppressMessage("Usage", "PBN0020", Justification = "A declared default would leave the author out of both stored forms.")]
    public string author = DefaultAuthor;

    [ProtoMember(1)]
    public string? key;

    [ProtoMember(2)]
    public string identifier = null!;

    [ProtoMember(3)]
    public int arrangementIndex;

    [ProtoMember(4)]
    public int deckSeed;

    /// <summary>Serial numbers in deal order: the table, then the stock, and last the first base card.</summary>
    [ProtoMember(5)]
    public byte[] deck = null!;

    /// <summary>Serial numbers in the order in which they go onto the base pile.</summary>
    [ProtoMember(6)]
    public byte[]? solution;

    /// <summary>The share of the simulated plays that cleared the table.</summary>
    [ProtoMember(7)]
    public float clearRate;

    /// <summary>The deal is played as stored, never relabelled.</summary>
    [ProtoMember(8)]
    public bool isSerialNumberFixed;

    [ProtoMember(9)]
    public int scoreAvg;

    [ProtoMember(10)]
    public int comboMaxMedian;

    [ProtoMember(11)]
    public int clearedCardsLeftMedian;

    [ProtoMember(12)]
    public int failedCardsLeftMedian;

    /// <summary>The deck begins with every card exactly once. Whatever follows is never dealt.</summary>
    public bool HasFullDeck =>
        deck?.Take(DeckSize).Aggregate(0UL, (seen, serial) => serial < DeckSize ? seen | (1UL << serial) : seen)
            == (1UL << DeckSize) - 1;

    /// <summary>What the player has done with a level.</summary>
    public sealed class Record
    {
        public int playCount;
    }
}
