namespace Solitaire.Play;

/// <summary>The help on the rules.</summary>
public sealed class HowToPlayPopupHandler : HelpPopupHandler;
