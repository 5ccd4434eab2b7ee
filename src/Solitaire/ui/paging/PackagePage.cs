namespace Solitaire.Ui;

/// <summary>A page of a <see cref="UIScrollPage"/> that holds a centred grid of level cells.</summary>
public sealed class PackagePage : Component
{
    private const float CellZ = -1;

    /// <summary>Row by row from the top left.</summary>
    public List<SceneObject> levels = [];
    public int packageWidth;
    public int packageHeight;

    public SceneObject? this[int index] => levels.ElementAtOrDefault(index);

    /// <summary>Makes the cells that are missing and lays the grid out.</summary>
    public void Reset(UIScrollPage scrollPage)
    {
        (packageWidth, packageHeight) = (scrollPage.packageWidth, scrollPage.packageHeight);
        var pitch = (scrollPage.levelSize + scrollPage.packageMargin) * new Vector2(1, -1);
        var middle = new Vector2(packageWidth - 1, packageHeight - 1) / 2;
        for (var i = 0; i < packageWidth * packageHeight; i++)
        {
            if (i == levels.Count)
            {
                levels.Add(scrollPage.levelTemplate?.Create(Owner) ?? Owner.Group("Level"));
            }

            var cell = new Vector2(i % packageWidth, i / packageWidth);
            levels[i].At(((cell - middle) * pitch) + scrollPage.packageOffset).Z(CellZ);
        }
    }
}
