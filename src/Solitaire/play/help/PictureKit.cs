namespace Solitaire.Play;

/// <summary>The pieces that pictures of the game are made of.</summary>
internal static class PictureKit
{
    private const string Suits = "SDCH";
    private const string Ranks = "A23456789TJQK";

    extension(SceneObject picture)
    {
        /// <summary>A card named by rank and suit, as "TH" for the ten of hearts; without a name, a back.</summary>
        public SceneObject PictureCard(string? name, Vector2 at, float width, bool glows = false)
        {
            var card = picture.Node("Card").At(at).Scaled(width / CardBlank.Width);
            if (glows)
            {
                card.Node("Glow").Image($"{CardSets.Large}/{CardSets.GlowSprite}");
            }

            card.Node("Face").Image($"{CardSets.Large}/{(name is null ? CardSets.BackSprite : SpriteOf(name))}");
            return card;
        }

        /// <summary>A few backs fanned to the left of a point.</summary>
        public void PictureStock(Vector2 top, float width)
        {
            for (var under = 4; under >= 0; under--)
            {
                picture.PictureCard(null, top - new Vector2(under * width / 7, 0), width);
            }
        }

        public void PictureArrow(Vector2 at, float degrees = 0, float scale = 0.75f) =>
            picture.Node("Arrow").At(at).Turned(degrees).Scaled(scale).Image("effects/arrow");

        public void PictureNote(string text, Vector2 at, Color? color = null) => picture.Node("Note").At(at)
            .Label(text, TextStyles.Tag with { Color = color ?? Palette.Ivory, Shadow = Palette.Shadow });

        /// <summary>A hand whose fingertip is near a point.</summary>
        public void PictureFinger(Vector2 tip) =>
            picture.Node("Finger").At(tip + new Vector2(18, -40)).Turned(20).Scaled(0.55f).Image("effects/finger");
    }

    private static string SpriteOf(string name) =>
        CardGO.GetSpriteName((SERIAL_NUMBER)((Suits.IndexOf(name[1]) * Ranks.Length) + Ranks.IndexOf(name[0])));
}
