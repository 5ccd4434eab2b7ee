namespace Solitaire.Play;

/// <summary>The board that names a new level.</summary>
public sealed class LevelUpUIController : Component
{
    public required Label levelText;

    /// <param name="level">Counted from 0.</param>
    public void Init(int level)
    {
        Owner.IsActive = true;
        levelText.Text = "Level " + (level + 1).ToText();
    }

    public void Hide() => Owner.IsActive = false;
}
