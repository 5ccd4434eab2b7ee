namespace Solitaire.Game;

/// <summary>The picture of one card: its face, back and glow, and the box that takes its taps.</summary>
public sealed partial class CardGO : QXRecycler
{
    /// <summary>The name of the views' pool.</summary>
    public const string ItemName = "Card";

    public Card card = new();

    /// <summary>Hears of taps in play.</summary>
    public Tripeaks? tripeaks;

    /// <summary>Hears of taps in the deck editor.</summary>
    public IDeckEditor? deckEditor;

    /// <summary>The face.</summary>
    public required SpriteView background;
    public required SpriteView backface;
    public required SpriteView glow;
    public required Shake jump;
    public required PickAnimation pickAnim;
    public required Twinkle glowTwinkle;
    public required CardScaleUp scaleUp;
    public required HitBox tapArea;

    /// <summary>A hint's copy: it moves even with card animation off, and lets taps through.</summary>
    public bool isHintCard;

    public bool IsGlowTwinkling => glowTwinkle.IsRunning;

    public bool IsGlowEnabled
    {
        get => glow.Owner.IsActive;
        set => (glow.Owner.IsActive, glow.Color) = (value, Color.White);
    }

    public bool TakesTaps
    {
        get => tapArea.IsEnabled;
        set => tapArea.IsEnabled = value && !isHintCard;
    }

    public static string GetSpriteName(SERIAL_NUMBER serial)
    {
        var suit = Card.SuitOf(serial) switch
        {
            SUIT.SPADE => "spade",
            SUIT.DIAMOND => "dia",
            SUIT.CLOVER => "clover",
            _ => "heart",
        };
        return $"card_{suit}_{"a234567890jqk"[(int)Card.RankOf(serial)]}";
    }

    /// <summary>Redraws the view for its card, face down and ready for taps.</summary>
    public void Init()
    {
        Owner.Name = card.serialNumber.ToString();
        background.Show(GetSpriteName(card.serialNumber));
        glow.Show(CardSets.GlowSprite);
        backface.Show(CardSets.BackSprite);
        TakesTaps = true;
        Flip(false);
    }

    /// <summary>Takes the face and the back from a card set, and redraws.</summary>
    public void UseCardSet(SpriteCollection cardSet)
    {
        background.SwitchTo(cardSet);
        backface.SwitchTo(cardSet);
        Init();
    }

    /// <summary>Shows the face or the back at once.</summary>
    public void Flip(bool isFront)
    {
        backface.Owner.IsActive = !isFront;

        // A hidden face costs no drawing, and cannot show through a fading back.
        background.IsEnabled = isFront;
    }

    public void ShowFront(bool isActive) => background.Owner.IsActive = isActive;

    /// <summary>Undoes a fade of the face and the back.</summary>
    public void Visualize() => background.Color = backface.Color = Color.White;

    /// <summary>Puts the view in full colour just in front of its parent. The pool's own reset stays as it is.</summary>
    public new void Reset()
    {
        Visualize();
        glow.Color = Color.White;
        (Placement.LocalPosition, Placement.LocalScale) = (-Vector3.UnitZ, Vector3.One);
        ShowFront(true);
    }

    /// <summary>Refuses a tap.</summary>
    public void Shake()
    {
        QXSoundHelper.Play("cannot");
        if (PlayerRecord.Current.enableCardAnimation)
        {
            jump.Do();
        }
    }

    public void StartTwinkle() => glowTwinkle.Do(Tween.Endless);

    public void StopTwinkle() => glowTwinkle.Stop();

    public void ChangeLayersRecursively(string name)
    {
        foreach (var item in Owner.Subtree(includeInactive: true))
        {
            item.Layer = name;
        }
    }

    public void OnClick()
    {
        tripeaks.OrNull()?.OnClickCard(card);
        deckEditor?.OnClickCard(card);
    }
}
