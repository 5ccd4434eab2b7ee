/*
 * Runs a press from touch to click. OnUpdate starts CoHandlePress for a touch that begins on the
 * button, then keeps _touch up to date while the coroutine reads it through IsFingerDown and
 * IsFingerOver. The coroutine holds and releases the button as the finger slides on and off, and
 * clicks if the finger lifts while over it. OnDisabled ends a press midway without a click.
 */
using System.Collections;

namespace Solitaire.Ui;

public sealed partial class SpriteButton
{
    /// <summary>How far in front of the button another hit box may lie without covering it.</summary>
    private const float CoverTolerance = 0.01f;

    /// <summary>
    /// Stays true through the wait after a click, not just while the finger is down, and so blocks
    /// a second press.
    /// </summary>
    private bool buttonDown;
    private bool _isHeld;
    private Vector3 _restScale;
    private Vector2 _pressedAt;
    private Touch _touch;

    private bool IsFingerDown => _touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled);

    /// <summary>
    /// A finger that has barely moved counts as over even outside the box; a cancelled touch never
    /// does, so it cannot click.
    /// </summary>
    private bool IsFingerOver => _touch.Phase != TouchPhase.Canceled
        && (Vector2.Distance(_touch.Position, _pressedAt) <= InputSystem.ClickSlop || Covers(_touch.Position));

    protected override void OnUpdate()
    {
        var touches = App.Input.Touches;
        for (var i = 0; i < touches.Count && IsLive; i++)
        {
            var touch = touches[i];
            // Once the finger has lifted, _touch keeps that last phase, so a new touch with the
            // same number cannot revive the press.
            if (buttonDown && IsFingerDown && touch.Finger == _touch.Finger)
            {
                _touch = touch;
            }
            else if (!buttonDown && touch.Phase == TouchPhase.Began && IsWithinReach(touch.Position))
            {
                (buttonDown, _touch, _pressedAt, _restScale) = (true, touch, touch.Position, Placement.LocalScale);
                StartRoutine(CoHandlePress());
            }
        }
    }

    protected override void OnDisabled()
    {
        if (buttonDown)
        {
            StopAllRoutines();
            Placement.LocalScale = _restScale;
            Rest();
            LetGo();
        }
    }

    private bool Covers(Vector2 pixel) =>
        viewCamera is { IsLive: true } && Owner.Get<HitBox>() is { } box && box.Covers(viewCamera.ScreenToWorld(pixel));

    private bool IsWithinReach(Vector2 pixel)
    {
        if (!Covers(pixel))
        {
            return false;
        }

        // The front hit may be another box at nearly the same depth: 0.005 nearer still lets the
        // press through, 0.02 nearer blocks it.
        var (own, hits) = (Owner.Require<HitBox>(), App.Input.Hits.All(pixel));
        return hits.Contains(own) && hits[0] is HitBox front && Camera.Of(front.Owner) == Camera.Of(Owner)
            && front.SortingOrder == own.SortingOrder && DepthOf(own) - DepthOf(front) <= CoverTolerance;
    }

    private IEnumerator CoHandlePress()
    {
        // Holds first, whatever the finger has done since, so a tap shorter than the shrinking
        // still clicks.
        yield return CoHold(true);
        while (true)
        {
            // Checked before the release, so a finger that slid off and lifted lets go here and
            // ends without a click.
            if (_isHeld != IsFingerOver)
            {
                yield return CoHold(!_isHeld);
            }
            else if (IsFingerDown)
            {
                if (_isHeld)
                {
                    ButtonAutoFireEvent?.Invoke(this);
                }

                yield return null;
            }
            else
            {
                break;
            }
        }

        if (_isHeld)
        {
            yield return CoScale(targetScale, 1);
            Click();
            yield return Wait.RealSeconds(pressedWaitTime);
        }

        Rest();
    }

    private IEnumerator CoHold(bool isHeld)
    {
        yield return isHeld ? CoScale(1, targetScale) : CoScale(targetScale, 1);
        PlaySound(isHeld ? buttonDownSound : buttonUpSound);
        ShowFrame(isHeld ? ButtonDownSprite : ButtonUpSprite);
        _isHeld = isHeld;
        (isHeld ? ButtonDownEvent : ButtonUpEvent)?.Invoke(this);
    }

    private IEnumerator CoScale(float from, float to)
    {
        if (from == to)
        {
            yield break;
        }

        // From 1 to 0.95 in 0.03 seconds, the scale is 0.975 after 0.015. The loop stops short of
        // the end, which is set exactly below it.
        for (var seconds = 0f; seconds < scaleTime; seconds += App.Clock.RealDelta)
        {
            Placement.LocalScale = _restScale * float.Lerp(from, to, seconds / scaleTime);
            yield return null;
        }

        Placement.LocalScale = _restScale * to;
    }

    private void Click()
    {
        PlaySound(buttonPressedSound);
        ShowFrame(ButtonPressedSprite);
        if (messageName.Length > 0)
        {
            targetObject.OrNull()?.Send(messageName, Owner);
        }

        LetGo();
        ButtonPressedEvent?.Invoke(this);
    }

    private void LetGo()
    {
        // The flag falls before the event, so a handler that disables the button does not raise it
        // twice.
        if (_isHeld)
        {
            _isHeld = false;
            ButtonUpEvent?.Invoke(this);
        }
    }

    private void Rest()
    {
        ShowFrame(ButtonUpSprite);
        buttonDown = false;
    }
}
