/*
 * Formats values independently of culture and returns the text, so calls can chain.
 */
namespace Solitaire.Ui;

/// <summary>Writes values into texts.</summary>
public static class TextMeshExt
{
    public static TextGraphic From<T>(this TextGraphic mesh, T value)
    {
        mesh.Text = FormattableString.Invariant($"{value}");
        return mesh;
    }
}
