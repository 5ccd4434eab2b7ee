/*
 * Fills a ToolBoard page with captioned cells: buttons, checkboxes, readouts and input fields.
 * Each cell is a child node of the page, which is what the board counts when it works out its
 * height. NumberField is a TextField whose text passes through ToNumber, and both readouts and
 * fields get their caption and value label from Captioned.
 */
using System.Globalization;

namespace Solitaire.DevTools;

/// <summary>The cells of a <see cref="ToolBoard"/>'s page. Each is named by its caption.</summary>
internal static class ToolKit
{
    private const int LongestText = 20;

    private static readonly TextStyle Small = TextStyles.Caption with { Size = 20 };

    extension(SceneObject page)
    {
        public void Command(string caption, Action onClick) =>
            page.Node(caption).SecondaryButton(caption, onClick).Caption.Style = TextStyles.Tag with { Size = 20 };

        public void Switch(string caption, Action<bool> onChange)
        {
            var cell = page.Node(caption);
            cell.Checkbox(caption).Changed += onChange;
            // The checkbox makes its own label, so the style is set afterwards on the first label
            // found below the cell.
            cell.AllBelow<Label>(includeInactive: true).First().Style = Small with { Alignment = Anchor.Left, Wraps = true };
        }

        /// <summary>A figure that only the tool changes.</summary>
        public Label Readout(string caption) => Captioned(page.Node(caption), caption);

        /// <param name="hint">What the field means while it is empty.</param>
        public void TextField(string caption, string text, Action<string> onChange, string? hint = null)
        {
            var cell = page.Node(caption).Well();
            var value = Captioned(cell, caption);
            var input = new InputField(value) { Text = text, MaxLength = LongestText };
            cell.Add(input).TargetGraphic = cell.TakeInput();
            // Subscribed after the starting text is set, so that filling the field does not call
            // onChange.
            input.Changed += onChange;
            if (hint is not null)
            {
                // The hint has a node of its own, in the same band as the value, so FieldHint can
                // switch it without touching the typed text.
                cell.Add(new FieldHint { value = value, hint = ValueBand(cell.Node("Hint")).Label(hint, Small).Owner });
            }
        }

        /// <summary>What is no number reads as −1, which is no index and no count.</summary>
        public void NumberField(string caption, int value, Action<int> onChange) =>
            page.TextField(caption, value.ToText(), text => onChange(ToNumber(text)));
    }

    /// <summary>
    /// Signs and surrounding spaces are accepted, so " 7" gives 7 and "-5" gives -5. An empty text,
    /// "1.5" and a number too large for an int give -1.
    /// </summary>
    public static int ToNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : -1;

    private static Label Captioned(SceneObject cell, string caption)
    {
        cell.Node("Caption").Band(Anchor.Top, 28, -2).Label(caption, Small);
        return ValueBand(cell.Node("Value")).Label("", TextStyles.Tag with { MinSize = 12 });
    }

    private static SceneObject ValueBand(SceneObject item) => item.Band(Anchor.Bottom, 30, 2, Spacing.Tiny);
}
