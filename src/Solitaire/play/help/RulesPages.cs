/*
 * Supplies the headings, texts and example drawings that teach the rules. As with other help
 * pages, the popup's template calls a drawing with an empty picture, and the PictureKit helpers
 * add cards, arrows and notes around its centre. The cards shown are chosen to obey the rules in
 * the text beside them, so a change to either has to be matched in the other.
 */
namespace Solitaire.Play;

/// <summary>The pages that teach the rules.</summary>
internal static class RulesPages
{
    public static IReadOnlyList<HelpPage> All { get; } =
    [
        new("Clear the peaks",
            "Move every card from the table onto the pile to win. A card turns face up, ready to play, once nothing covers it.",
            DrawTable),
        new("One higher or lower",
            "Pick a card that is one rank above or below the card on the pile. Suits do not matter, and King and Ace connect.",
            DrawNeighbours),
        new("Build a long run",
            "Each pick in a row doubles its score, up to 1600. When nothing fits, turn a stock card and start a new run.",
            DrawRun),
    ];

    /// <summary>
    /// Three rows of backs and a front row of ten faces make three peaks of 28 cards in all. The 7D
    /// on the pile can be followed by the 6H or 8S of the front row.
    /// </summary>
    private static void DrawTable(SceneObject picture)
    {
        const float Pitch = 54;
        const float RowPitch = 44;
        // Columns are counted in card pitches, and halves place a card between two of the next
        // row: 1.5 lies over the gap between 1 and 2.
        float[][] coveredRows = [[1.5f, 4.5f, 7.5f], [1, 2, 4, 5, 7, 8], [0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f, 8.5f]];
        // Taking off 4.5 centres the ten columns, so column 0 lies at -243 and column 9 at 243.
        void Lay(string? name, float column, int row) =>
            picture.PictureCard(name, new Vector2((column - 4.5f) * Pitch, 144 - (row * RowPitch)), Pitch - 3);

        // Rows are laid from the back to the front, so that later cards cover the earlier ones.
        foreach (var (row, columns) in coveredRows.Index())
        {
            Array.ForEach(columns, column => Lay(null, column, row));
        }

        foreach (var (column, name) in "4C JH 9S 2D KC 6H 8S QD AS 5H".Split(' ').Index())
        {
            Lay(name, column, coveredRows.Length);
        }

        picture.PictureStock(new Vector2(-44, -116), 76);
        picture.PictureCard("7D", new Vector2(84, -116), 76, glows: true);
        picture.PictureNote("Stock", new Vector2(-176, -116));
        picture.PictureNote("Pile", new Vector2(168, -116));
    }

    private static void DrawNeighbours(SceneObject picture)
    {
        picture.PictureCard("7D", new Vector2(0, 96), 112);
        picture.PictureNote("Pile", new Vector2(0, -12));
        foreach (var (name, note, side) in new[] { ("6C", "One lower", -1), ("8H", "One higher", 1) })
        {
            picture.PictureCard(name, new Vector2(196 * side, 96), 100, glows: true);
            // The left arrow is unturned and the right one turned by 180 degrees, so both point in
            // at the pile.
            picture.PictureArrow(new Vector2(100 * side, 96), side < 0 ? 0 : 180, scale: 0.65f);
            picture.PictureNote(note, new Vector2(196 * side, -12), Palette.Gold);
        }

        picture.Node("Divider").At(0, -48).Divider();
        // The glowing pair in the middle is King and Ace, the step where the ranks wrap round.
        foreach (var (index, name) in "QH KS AD 2C".Split(' ').Index())
        {
            var at = new Vector2((index - 1.5f) * 132, -128);
            picture.PictureCard(name, at, 72, glows: index is 1 or 2);
            if (index > 0)
            {
                // Half the card pitch of 132 back is the gap before this card. Two opposed arrows
                // there show that the step works both ways, and the first card has no gap before
                // it.
                picture.PictureArrow(at + new Vector2(-66, 12), 0, scale: 0.4f);
                picture.PictureArrow(at + new Vector2(-66, -12), 180, scale: 0.4f);
            }
        }
    }

    private static void DrawRun(SceneObject picture)
    {
        foreach (var (index, name) in "8S 9H TC JD QS".Split(' ').Index())
        {
            var at = new Vector2((index - 2) * 106, 92 + (index * 8));
            picture.PictureCard(name, at, 84, glows: index == 4);
            // Shifting doubles the score: indexes 0 to 4 give 100, 200, 400, 800 and 1600. A sixth
            // card would show 3200, beyond the limit that the page's text states.
            picture.PictureNote(FormattableString.Invariant($"+{100 << index}"), at - new Vector2(0, 88), Palette.Gold);
        }

        picture.Node("Divider").At(0, -34).Divider();
        picture.PictureStock(new Vector2(-76, -120), 80);
        picture.PictureArrow(new Vector2(20, -120));
        picture.PictureCard("3H", new Vector2(116, -120), 80);
        // Drawn after the stock, to lie on its top card, whose centre is at (-76, -120).
        picture.PictureFinger(new Vector2(-70, -116));
        picture.PictureNote("Stock", new Vector2(-210, -120));
        picture.PictureNote("Pile", new Vector2(198, -120));
    }
}
