namespace Solitaire.Play;

/// <summary>The result of a cleared deal.</summary>
/// <param name="score">With the bonuses for stock cards left and for time.</param>
/// <param name="time">Seconds of play.</param>
public readonly record struct ClearInfo(
    int packIdx, int levelIdx, int deckSeed, int score, float time, int cardLeftCount,
    int retryCount, int hintCount, int undoCount);
