using System.Collections;

namespace Solitaire.Play;

/// <summary>A fountain: the cards leap from their piles one by one, tumble and fall.</summary>
public sealed class ClearAnim_FALL : ClearAnimBase
{
    private const float g = -1500;
    private const float Interval = 0.12f;
    private const float Floor = -5;
    private const float SpinDrag = 180;

    /// <summary>Speeds and gravity are in tenths of a unit.</summary>
    private const float SpeedScale = 0.1f;

    private float? bannerHeightTwice;

    /// <summary>The world y that leaves room for two ad banners and a margin.</summary>
    public float BannerHeightTwice => bannerHeightTwice ??=
        App.Current.Stage.MainCamera!.ScreenToWorld(new Vector2(0, 2.25f * AdManager.GetBannerHeightInPixel())).Y;

    public override IEnumerator Begin(Tripeaks tripeaks)
    {
        var (root, view) = (ShowRoot(tripeaks, y: 0, InFront), tripeaks.viewCamera.Extents);
        var side = root.App.Preferences.GetString("HAND_TYPE", "RIGHT") == "RIGHT" ? 1 : -1;
        var veloOffX = side * (OrientationObserver.Orientation == ScreenOrientation.LandscapeLeft ? view.Height : view.Width / 4);
        var piled = ViewsOf(tripeaks)
            .Where(card => card.card.state is CARD_STATE.ON_HAND or CARD_STATE.BASE or CARD_STATE.UNDER_STACK);
        var pause = Wait.Seconds(Interval);
        foreach (var card in piled.OrderBy(card => card.Placement.Position.Z))
        {
            // The further right a card is thrown, the higher it flies.
            var lean = root.App.Random.Between(-1, 1);
            var velocity = new Vector3(((lean * 250) + veloOffX) * 0.4f, (lean + 3) * 150, 0);
            card.Flip(true);
            card.Owner.SetParent(root);
            tripeaks.StartRoutine(Pop(velocity, angleVel: (lean * 360) + (lean < 0 ? -720 : 720), card.Owner));
            yield return pause;
        }
    }

    public override IEnumerator End(Tripeaks tripeaks)
    {
        yield return Wait.Seconds(BreakUpSeconds);
        croot?.IsActive = false;
    }

    public IEnumerator Pop(Vector3 velocity, float angleVel, SceneObject card)
    {
        // In landscape the piles lie below the usual floor, where a card would vanish before it had left them.
        var pose = card.Placement;
        var floor = Math.Min(Floor, pose.LocalPosition.Y);
        while (pose.LocalPosition.Y >= floor)
        {
            var seconds = card.App.Clock.Delta;
            pose.LocalRotation += angleVel * seconds;
            pose.LocalPosition += velocity * seconds * SpeedScale;
            velocity.Y += g * seconds;
            angleVel -= Math.Sign(angleVel) * SpinDrag * seconds;
            yield return null;
        }

        pose.TweenScale(0, SlideSeconds);
    }
}
