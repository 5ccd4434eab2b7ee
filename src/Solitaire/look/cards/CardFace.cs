using SkiaSharp;

namespace Solitaire.Look;

/// <summary>What one face shows: a rank from 1 (ace) to 13 (king), a suit, and the colours its set gives that suit.</summary>
internal sealed record CardFace(int Rank, SuitShape Suit, SKColor Ink, SKColor Robe)
{
    public const int Ace = 1;
    public const int Ten = 10;
    public const int Jack = 11;
    public const int Queen = 12;
    public const int King = 13;

    public bool IsCourt => Rank >= Jack;

    public string SpriteName => $"card_{Suit.Word}_{"a234567890jqk"[Rank - 1]}";
}
