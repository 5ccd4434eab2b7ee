namespace Solitaire.Play;

/// <summary>The popup that celebrates a new level.</summary>
public sealed class LevelUpPopupHandler : MenuPopupHandler
{
    public LevelUpUIController boardWOUnlock = null!;

    /// <param name="param">The new level, counted from 0.</param>
    public override void OnEnterPopup(object param)
    {
        Debugger.Assert(param is int, "LevelUpPopup needs the new level.");
        QXSoundHelper.Play("level_up");
        boardWOUnlock.Hide();
        boardWOUnlock.Init(param as int? ?? 0);
    }

    public void OnClickOK() => OnClickClose();
}
