/*
 * Forwards the buttons' commands to the editors and catches nothing, so an InvalidDataException
 * from loading or saving reaches the caller. The indexes here take effect only when Aimed copies
 * them to the deck editor.
 */
namespace Solitaire.DevTools;

/// <summary>What the editors' buttons do.</summary>
public sealed class EditorHelper : Component
{
    public required EditorSceneHandler editorScene;
    public required ArrangementEditor arrangementEditor;
    public required DeckEditor deckEditor;

    /// <summary>With <see cref="levelIdx"/>, the level to load or to replace.</summary>
    public int packIdx;
    public int levelIdx;

    public void GoToPlayScene() => Scene.ChangeTo(Director.FirstScene);

    public void GoToArrangementEditor()
    {
        Scene.ChangeTo(EditorSceneHandler.ScreenName);
        editorScene.OnClickArrangementMode();
    }

    public void GoToDeckEditor()
    {
        Scene.ChangeTo(EditorSceneHandler.ScreenName);
        editorScene.OnClickDeckEditorMode();
    }

    public void RemoveArrangement() => arrangementEditor.OnClickRemoveAll();

    public void SaveArrangement() => editorScene.OnClickSaveAsTxt();

    public void LoadLevel() => Aimed().LoadLevel();

    /// <summary>Puts the present cards on a random arrangement.</summary>
    public void LoadDeck() => Aimed().Reset(null);

    /// <summary>
    /// Replaces the level that the indexes name now, not the one that was loaded: load level 3, set
    /// levelIdx to 5, and saving overwrites level 5.
    /// </summary>
    public void SaveDeck() => Aimed().SaveLevel();

    private DeckEditor Aimed()
    {
        (deckEditor.packIdx, deckEditor.levelIdx) = (packIdx, levelIdx);
        return deckEditor;
    }
}
