/*
 * Checks how themed components change an object's colour, place, visibility and sprite when
 * QXThemeHelper.ThemeName is set. The constructor registers a QXTheme resource with the themes day
 * and night, holding one sprite collection each, and the tests attach components to the shared
 * _item. Setting the name takes effect at once, so no test has to step a frame before it looks.
 */
namespace Tests.FrameworkTests;

public sealed class ThemeTests : IDisposable
{
    private static readonly Color Blue = new(0, 0, 1);

    private readonly TestApp _host = new();
    private readonly SpriteCollection _day = Art.Collection(CardSets.Large);
    private readonly SpriteCollection _night = Art.Collection(CardSets.Classic);
    private readonly SceneObject _item = new("Item");

    public ThemeTests()
    {
        // The theme has to be registered before a test adds a themed component or asks for
        // QXTheme.Instance. It holds the same collection objects as the fields, which the tests
        // for identity rely on.
        _host.App.Resources.Add(
            "QXThemeSettings", () => new QXTheme { themeInfos = [new("day", [_day]), new("night", [_night])] });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AThemeColoursShiftsAndHidesAndTheNextOneUndoesThat()
    {
        _item.Placement.LocalPosition = new Vector3(10, 20, 0);
        var text = _item.Add<TextView>();
        var themed = _item.Add(new QXThemeBitmapText
        {
            useOffset = true,
            ThemeItems =
            [
                new() { themeName = "day" },
                new() { themeName = "night", color = Blue, offset = new Vector2(5, -5) },
                new() { themeName = "fog", enabled = false },
            ],
        });
        // No test has chosen a theme yet, so day is the starting one.
        Assert.Equal("day", themed.ThemeName);

        // The offset is added to the place the object had at first: (10 + 5, 20 - 5) = (15, 15).
        Assert.Equal((true, Blue, new Vector2(15, 15)), Under("night"));
        // A theme without an item of its own leaves everything as the previous theme set it.
        Assert.Equal((true, Blue, new Vector2(15, 15)), Under("unknown"));
        // The disabled item only hides the object; the colour and offset from night stay.
        Assert.Equal((false, Blue, new Vector2(15, 15)), Under("fog"));
        // The original colour and place are restored, not worked out from the current ones, so
        // repeated changes do not add up.
        Assert.Equal((true, Color.White, new Vector2(10, 20)), Under("day"));
        themed.Destroy();
        // A destroyed component no longer reacts, so night leaves the look of day in place.
        Assert.Equal((true, Color.White, new Vector2(10, 20)), Under("night"));

        (bool, Color, Vector2) Under(string theme)
        {
            QXThemeHelper.ThemeName = theme;
            return (_item.IsActive, text.Color, _item.Placement.LocalPosition.XY());
        }
    }

    [Theory]
    [InlineData("", false, "cards-classic/card01")]
    [InlineData("sample", false, "cards-classic/sample")]
    [InlineData("sample", true, "cards-large/card01")]
    public void ASpriteTakesItsThemesPicture(string spriteName, bool dontChangeSprite, string shown)
    {
        // The view starts with the large back, card01. An empty sprite name keeps that name and
        // takes it from the night collection, a given name replaces it, and dontChangeSprite keeps
        // the large picture whatever the item says.
        var view = _item.Add(new SpriteView { Sprite = _day.Get(CardSets.BackSprite) });
        _item.Add(new QXThemeSprite
        {
            dontChangeSprite = dontChangeSprite,
            ThemeItems =
                [new ThemeItem(), new ThemeItemSprite { themeName = "night", collection = _night, spriteName = spriteName }],
        });

        QXThemeHelper.ThemeName = "night";

        Assert.Equal(shown, view.Sprite!.ToString());
    }

    [Fact]
    public void APressColourControlIsTintedAgain()
    {
        var view = _item.Add<SpriteView>();
        var control = _item.Add<UIColorUpDown>();

        // Adding the component applies the current theme straight away: the normal colour goes to
        // the view and the pressed one to the control, which must therefore be there first.
        _item.Add(new QXThemeColorUpDown { themeItems = [new() { themeName = "day", color = Blue, downColor = Color.Black }] });

        Assert.Equal((Blue, Color.Black), (view.Color, control.downColor));
    }

    [Fact]
    public void CollectionsPairUpAcrossThemes()
    {
        var unpaired = Art.Collection(CardSets.FourColour);

        // The large cards of day have the classic ones as their counterpart in night. With an
        // unknown theme, or a collection that no theme holds, the collection passed in comes back.
        Assert.Same(_night, QXTheme.Instance.GetCollection("night", _day));
        Assert.Same(_day, QXTheme.Instance.GetCollection("unknown", _day));
        Assert.Same(unpaired, QXTheme.Instance.GetCollection("night", unpaired));
    }
}
