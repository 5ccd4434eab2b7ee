namespace Solitaire.Framework;

/// <summary>How the pools find their templates among the resources.</summary>
internal static class TemplateFolder
{
    /// <summary>The template of that name in a resource folder; an empty folder is the top one.</summary>
    public static Template? Load(string folder, string name) =>
        App.Current.Resources.Load<Template>(folder.Length == 0 ? name : $"{folder}/{name}");
}
