namespace Solitaire.Game;

/// <summary>A holder of a player record, whatever the record's type.</summary>
public interface IContextHolder
{
    bool LoadContext();

    void SaveContext();
}
