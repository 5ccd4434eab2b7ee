using Data;

namespace Solitaire.DevTools;

/// <summary>The level workshop: the arrangement editor and the deck editor, one at a time.</summary>
public sealed class EditorSceneHandler : Component, IGameScene
{
    public const string ScreenName = "EditorScene";

    private static readonly Color ActiveLabel = Color.FromBytes(225, 225, 199);
    private static readonly Color InactiveLabel = Color.FromBytes(237, 183, 136);

    public required SpriteCamera cam;
    public required SceneObject curtain;
    public required ArrangementEditor arrangementEditor;
    public required DeckEditor deckEditor;
    public required Label arrangementEditorLabel;
    public required Label deckEditorLabel;
    public MODE mode;

    public event Action<MODE>? ModeChosen;

    public enum MODE
    {
        ARRANGEMENT,
        DECK,
    }

    public void DoDataExchange()
    {
    }

    public void OnEnterScene(object param)
    {
    }

    public void OnLeaveScene()
    {
    }

    public void OnEscape()
    {
    }

    public void OnClickArrangementMode()
    {
        Choose(MODE.ARRANGEMENT);
        arrangementEditor.Reset();
        arrangementEditor.ShowGrid(true);
        arrangementEditor.arrangementList = [.. Root.Data.arrangements];
    }

    public void OnClickDeckEditorMode()
    {
        Choose(MODE.DECK);
        deckEditor.Reset(null);
    }

    /// <summary>Adds the drawing to the arrangements' source. The database gets it at the next rebuild.</summary>
    /// <exception cref="InvalidDataException">Nothing is drawn: a table without a card would deal the whole deck to the stock.</exception>
    public void OnClickSaveAsTxt()
    {
        // The source, unlike the database, also holds what has been saved since the last rebuild.
        var drawn = arrangementEditor.arrangement;
        if (drawn.position.Length == 0)
        {
            throw new InvalidDataException("Draw at least one card first.");
        }

        var slots = Array.ConvertAll(drawn.position, slot => slot.Copy());
        var copy = new Arrangement { name = drawn.name, isArrangedNarrowHeight = drawn.isArrangedNarrowHeight, position = slots };
        arrangementEditor.arrangementList = [.. LevelSources.ReadArrangements(), copy];
        LevelSources.WriteArrangements(arrangementEditor.arrangementList);
        Log.Info("arrangement saved!");
    }

    protected override void OnCreated()
    {
        if (mode == MODE.ARRANGEMENT)
        {
            OnClickArrangementMode();
        }
    }

    private void Choose(MODE chosen)
    {
        var isDeck = chosen == MODE.DECK;
        (mode, arrangementEditor.Owner.IsActive, deckEditor.Owner.IsActive) = (chosen, !isDeck, isDeck);
        (arrangementEditorLabel.Color, deckEditorLabel.Color) =
            isDeck ? (InactiveLabel, ActiveLabel) : (ActiveLabel, InactiveLabel);
        ModeChosen?.Invoke(chosen);
    }
}
