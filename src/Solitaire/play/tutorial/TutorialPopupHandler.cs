/*
 * Runs one tutorial step over the live board. OnEnterPopup looks up the card for the given serial
 * number, dresses one copy as that card and another as the deck's base card, and has FollowTarget
 * lay them where the real ones are. A tap on the copy ends in OnClickCard, which hides the copies,
 * passes the real card to the board and closes the popup. A change of resolution runs FollowTarget
 * again after a short delay. The methods share targetCard; while it is null, a tap only closes the
 * popup.
 */
namespace Solitaire.Play;

/// <summary>Darkens the board but for a copy of the card to tap, which plays the real one.</summary>
public sealed class TutorialPopupHandler : PopupHandler
{
    public const string ScreenName = "TutorialPopup";

    /// <summary>The copies' root lies this far above the board that they stand for.</summary>
    public const float RootLift = 1;

    private const float RelayoutSeconds = 0.1f;

    private static readonly Vector3 FingerOffset = new(0.5f, -1.8f, -1);

    public required Tripeaks tripeaks;
    public required Label guideTextPortrait;
    public required Label guideTextLandscape;
    public required CardGO cardGO;
    public required Placement cardRoot;
    public required Placement tableTfm;
    public required Placement handTfm;
    public required CardGO baseCard;
    public required ScaleUpDown guideFinger;

    private Card? targetCard;

    public override void OnEnterPopup(object param)
    {
        // The parameter must be a boxed TutorialInfo; null or another type throws here.
        var info = (TutorialInfo)param;
        guideTextPortrait.Text = guideTextLandscape.Text = info.guideText;
        targetCard = tripeaks.deck?.Find(info.serialNumber);
        if (targetCard is null || tripeaks.deck?.BaseCard is not { } top)
        {
            return;
        }

        cardGO.Owner.SetParent((targetCard.IsOnTable ? tableTfm : handTfm).Owner, keepWorldPose: false);
        ShowCopy(cardGO, targetCard);
        cardGO.IsGlowEnabled = true;
        // ShowCopy switches its copy on, so the next line has to follow it: it leaves the base
        // copy visible only for a target on the table.
        ShowCopy(baseCard, top);
        (baseCard.Owner.IsActive, baseCard.TakesTaps) = (targetCard.IsOnTable, false);
        guideFinger.Owner.IsActive = true;
        FollowTarget();
    }

    public void OnClickCard()
    {
        guideFinger.Stop();
        cardGO.Owner.IsActive = baseCard.Owner.IsActive = guideFinger.Owner.IsActive = false;
        if (targetCard is not null)
        {
            tripeaks.OnClickCard(targetCard);
        }

        Close();
    }

    /// <summary>The board needs a moment to lie right again before the copy can follow it.</summary>
    public void OnChangeResolution(Vector2 resolution) => TaskManager.DoSecondsAfter(FollowTarget, RelayoutSeconds);

    private void ShowCopy(CardGO copy, Card original)
    {
        copy.Owner.IsActive = true;
        copy.card.Set(original.serialNumber);
        copy.UseCardSet(tripeaks.themeList.ChosenCardSet.cardSetCollection);
        copy.Flip(original.IsFront);
    }

    private void FollowTarget()
    {
        // A delayed call can arrive after the tap; OnClickCard has switched the copy off by then,
        // so nothing is moved and the finger stays away.
        if (targetCard?.View is not { Owner.Parent: { } group } target || !cardGO.Owner.IsActiveInHierarchy)
        {
            return;
        }

        // The template sets the board RootLift below this root, so the two cancel: a board
        // position with y 0 puts the root at 1 and the board back at 0.
        cardRoot.LocalPosition = CardArranger.BoardPosition(App.Screen.IsPortrait) + new Vector3(0, RootLift, 0);
        // The parents take the scale of the real card's group, which is why the copy itself can
        // stay at scale one.
        tableTfm.LocalScale = handTfm.LocalScale = baseCard.Owner.Parent!.Placement.LocalScale = group.Placement.LocalScale;
        (cardGO.Placement.LocalPosition, cardGO.Placement.LocalScale) = (target.Placement.LocalPosition, Vector3.One);
        // This reads a world position, so it must come after the root, the parents and the copy
        // have been placed.
        guideFinger.Placement.Position = cardGO.Placement.Position + FingerOffset;
        guideFinger.Show();
    }
}
