namespace Solitaire.Play;

/// <summary>One page of help.</summary>
/// <param name="Illustrate">Draws the picture round the centre of a node of <see cref="PictureSize"/>.</param>
internal sealed record HelpPage(string Heading, string Text, Action<SceneObject> Illustrate)
{
    public static readonly Vector2 PictureSize = new(580, 420);
}
