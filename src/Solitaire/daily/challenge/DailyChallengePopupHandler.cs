/*
 * Opens, refreshes and closes the daily challenge, passing the work to the UI controller of the
 * current layout. Opening and a change of resolution both drop the medal effect before they touch
 * that controller. While the effect runs, the shared flag isOnMedalEffect makes escape, the close
 * button and the rules button do nothing.
 */
namespace Solitaire.Daily;

/// <summary>The daily challenge's popup: a month's calendar, its gauge and its castle.</summary>
public sealed class DailyChallengePopupHandler : PopupHandler
{
    public const string ScreenName = "DailyChallengePopup";

    public CustomPopupAnimation anim = null!;
    public PopupLayouts<DailyChallengeUIController> layouts = null!;

    public DailyChallengeUIController CurrentUI => layouts.Current;

    public override void OnEnterPopup(object param)
    {
        Skip();
        CurrentUI.Init();
    }

    public void OnChangeResolution(Vector2 size)
    {
        // Comes first, as the effect may belong to the layout that was current before the change.
        Skip();
        CurrentUI.Refresh();
    }

    public override void OnEscape()
    {
        if (!DailyChallengeUIController.isOnMedalEffect)
        {
            Close();
        }
    }

    public void OnClickX()
    {
        if (!DailyChallengeUIController.isOnMedalEffect)
        {
            PlayButtonSound();
            Close();
        }
    }

    public void OnClickRules()
    {
        if (!DailyChallengeUIController.isOnMedalEffect)
        {
            PlayButtonSound();
            Scene.ShowPopup("HowToDCPopup");
        }
    }

    /// <summary>Drops the medal effect, whichever layout it runs in.</summary>
    public void Skip()
    {
        foreach (var layout in layouts.Both)
        {
            layout.InitEffectObject();
        }
    }
}
