namespace Solitaire.Play;

/// <summary>Registers what the menus and the level board are made from.</summary>
public static class MenuContent
{
    public static void Install(App app)
    {
        ThemeCatalogue.Install(app);
    }
}
