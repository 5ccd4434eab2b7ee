namespace Solitaire.Play;

/// <summary>One guided move: the card to tap, and what to say about it.</summary>
public readonly record struct TutorialInfo(SERIAL_NUMBER serialNumber, string guideText);
