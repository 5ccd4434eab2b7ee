namespace Solitaire.Play;

/// <summary>One layout of a help popup: its row of pages, and the dots and arrows that follow it.</summary>
public sealed class HelpPager : ScrollView
{
    public required SceneObject[] indicatorOnArray;
    public required SceneObject leftDeactivatedArrow;
    public required SceneObject rightDeactivatedArrow;

    public UScrollPage scrollPage => Owner.Require<UScrollPage>();

    /// <summary>The page that fills most of the view.</summary>
    public int Page => Math.Clamp((int)(-Content!.AnchoredPosition.X / Owner.Rect.Size.X), 0, indicatorOnArray.Length - 1);

    public void JumpTo(int page)
    {
        scrollPage.CurrentIndex = page;
        RefreshIndicator();
        RefreshArrows();
    }

    public void RefreshIndicator()
    {
        foreach (var (page, dot) in indicatorOnArray.Index())
        {
            dot.IsActive = page == Page;
        }
    }

    public void RefreshArrows() =>
        (leftDeactivatedArrow.IsActive, rightDeactivatedArrow.IsActive) = (Page == 0, Page == indicatorOnArray.Length - 1);

    public override void OnWheel(float notches) => scrollPage.MoveTo(Page - Math.Sign(notches));

    protected override void OnCreated() => Scrolled += _ =>
    {
        RefreshIndicator();
        RefreshArrows();
    };
}
