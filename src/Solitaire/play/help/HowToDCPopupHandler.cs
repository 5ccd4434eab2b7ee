namespace Solitaire.Play;

/// <summary>The help on the daily challenge.</summary>
public sealed class HowToDCPopupHandler : HelpPopupHandler;
