/*
 * Shows one title as locked, unlocked or worn, and handles the click that puts it on. Init fills a
 * pooled row, and Dress alone switches between the worn and the plain look. Wearing a title also
 * makes the rows below it taller, so UnSelect must undo exactly what Select did. A click stores
 * the choice, refreshes the overlay's title and closes the list shortly after.
 */
namespace Solitaire.Play;

/// <summary>One row of the list of titles.</summary>
public sealed class TitleBox : QXRecycler
{
    public const string PoolName = "TitleBox";

    private const float RowHeight = 70;
    private const float WornGrowth = 20;
    private const float CloseDelay = 0.15f;

    public required Label titleText;
    public required Label unlockLevel;
    public required SceneObject selected;
    public required SceneObject locked;
    public Color selectColor = Palette.Ivory;
    public Color unlockedColor = Palette.Copper;
    public Color lockecColor = Palette.Muted;
    public List<Image> FadeAnimationTargetImage = [];
    public List<Label> FadeAnimationTargetText = [];
    public int titleIndex;
    public bool isSelected;
    public bool isLocked;

    private TitleOverlayHandler titleOverlay = null!;

    public RectLayout rect => Owner.Rect;

    public void Init(int titleIndex, string titleStr, bool isLocked, TitleOverlayHandler titleOverlay)
    {
        (this.titleIndex, this.isLocked, this.titleOverlay) = (titleIndex, isLocked, titleOverlay);
        // Only ASCII letters are masked, so spaces and marks still show: "Card Ace" becomes "????
        // ???".
        titleText.Text = isLocked
            ? string.Concat(titleStr.Select(letter => char.IsAsciiLetter(letter) ? '?' : letter)) : titleStr;
        unlockLevel.Text = "Lv." + (titleIndex * LevelProperty.LevelsPerTitle).ToText();
        locked.IsActive = isLocked;
        // This also clears isSelected from the row's earlier use; otherwise Select would take it
        // for worn already.
        Dress(isWorn: false);
    }

    public void Select()
    {
        if (isSelected)
        {
            CloseSoon();
            return;
        }

        Dress(isWorn: true);
        GrowRowsBelow(WornGrowth);
    }

    public void UnSelect()
    {
        if (isSelected)
        {
            Dress(isWorn: false);
            GrowRowsBelow(-WornGrowth);
        }
    }

    public void OnClickTitle()
    {
        if (isLocked)
        {
            return;
        }

        if (!isSelected)
        {
            // The old row must be released before this one is dressed. Done afterwards, it would
            // take 20 back off a chosen row below it, leaving 70 instead of 90.
            titleOverlay.titleBoxes.ForEach(row => row.UnSelect());
            CloseSoon();
        }

        // For a row already worn, Select only schedules the closing, so each click schedules it
        // once.
        Select();
        PlayerRecord.Change(record => record.titleIndex = titleIndex);
        titleOverlay.RefreshOverlayTitle();
    }

    private void Dress(bool isWorn)
    {
        selected.IsActive = isSelected = isWorn;
        rect.Size = rect.Size with { Y = isWorn ? RowHeight + WornGrowth : RowHeight };
        titleText.Owner.Size(180, isWorn ? 60 : 50).At(0, isWorn ? 45 : 30);
        titleText.Color = isWorn ? selectColor : isLocked ? lockecColor : unlockedColor;
    }

    /// <summary>A row hangs from its top and is drawn at its bottom, so growing it makes room above.</summary>
    private void GrowRowsBelow(float by)
    {
        foreach (var row in titleOverlay.titleBoxes.SkipWhile(row => row != this).Skip(1))
        {
            row.rect.Size += new Vector2(0, by);
        }
    }

    /// <summary>
    /// The popup may have gone during the delay, so this is checked when the time is up.
    /// </summary>
    private void CloseSoon() => TaskManager.DoSecondsAfter(
        () =>
        {
            if (Scene.IsPopupOpen())
            {
                titleOverlay.Hide(null);
            }
        },
        CloseDelay);
}
