/*
 * Refreshes the shown layout of the statistics on opening and on a change of resolution, and
 * clears the results once the player has confirmed.
 */
namespace Solitaire.Play;

/// <summary>The popup of the player's results.</summary>
public sealed class StatisticsPopupHandler : MenuPopupHandler
{
    public PopupLayouts<StatisticsSubUIController> layouts = null!;

    public StatisticsSubUIController CurrentUI => layouts.Current;

    public override void OnEnterPopup(object param) => CurrentUI.Refresh();

    public void OnChangeResolution(Vector2 resolution) => CurrentUI.Refresh();

    public void OnClickReset()
    {
        PlayButtonSound();
        Scene.ShowPopup("CommonPopup", "ResetCheck", answer =>
        {
            if (answer is CLOSE_COMMONPOPUP.YES)
            {
                Reset();
            }
        });
    }

    private void Reset()
    {
        // Only the wins, losses and streaks are emptied; the daily challenge's wins are kept.
        // Losses in StatisticsUIController refills the empty loss list.
        PlayerRecord.Change(record =>
            (record.currentWinningStreaks, record.longestWinningStreaks, record.winRecordList, record.loseRecordList) =
                ([], [], [], []));
        CurrentUI.Refresh();
    }
}
