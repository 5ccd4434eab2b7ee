namespace Solitaire.Look;

/// <summary>Controls and marks for choosing, and for showing how far something has got.</summary>
public static class ChoiceKit
{
    private const float SegmentWidth = 136;
    private const float CheckboxSize = 48;
    private const float DotPitch = 32;
    private const float GaugeWidth = 300;

    extension(SceneObject item)
    {
        /// <summary>
        /// Options side by side, of which one at most is on; none is at first. Each toggle is named by its caption, and its
        /// target graphic is that caption.
        /// </summary>
        public Toggle[] SegmentedChoice(params string[] captions)
        {
            var group = item.SizeUnlessSet(SegmentWidth * captions.Length, Sizes.ChoiceHeight).Well().Add<ToggleGroup>();
            var track = item.Node("Options").Fill(Spacing.Tiny);
            return [.. captions.Select((caption, index) =>
            {
                var cell = track.Node(caption).Fill();
                cell.Rect.AnchorMin = new Vector2((float)index / captions.Length, 0);
                cell.Rect.AnchorMax = new Vector2((index + 1f) / captions.Length, 1);
                return Segment(cell, caption, group);
            })];
        }

        /// <summary>A box to tick at the node's left edge, with its caption beside it. The whole node takes the click.</summary>
        public Toggle Checkbox(string caption = "")
        {
            var toggle = item.SizeUnlessSet(CheckboxSize, CheckboxSize).Add(new Toggle { TargetGraphic = item.TakeInput() });
            var content = ControlLook.AddContent(toggle, item);
            var box = content.Node("Box").Pin(Anchor.Left).Image("ui/checkbox-off").Owner;
            toggle.Mark = box.Node("Tick").Image("ui/checkbox-on").Owner;
            content.Node("Caption").Fill(new Insets(CheckboxSize + Spacing.Medium, 0, 0, 0)).BodyLabel(caption, Anchor.Left);
            return toggle;
        }

        /// <summary>The glowing frame round a chosen picture. Make the node a little larger than the picture.</summary>
        public SceneObject ChoiceFrame() => item.Image("ui/choice-frame").Owner;

        /// <summary>The emerald tick of a chosen thing.</summary>
        public SceneObject ChoiceCheck() => item.Image("ui/choice-check").Owner;

        /// <summary>A row of dots centred on the node.</summary>
        /// <returns>The lit dot of each page. Only the first is shown.</returns>
        public SceneObject[] PageDots(int pages) => [.. Enumerable.Range(0, pages).Select(page =>
        {
            var dot = item.Node("Dot").At((page - ((pages - 1) / 2f)) * DotPitch, 0).Image("ui/dot-off").Owner;
            var lit = dot.Node("On").Image("ui/dot-on").Owner;
            lit.IsActive = page == 0;
            return lit;
        })];

        /// <summary>An empty gauge.</summary>
        /// <returns>Its bar, which is as full as the x of its upper anchor says.</returns>
        public RectLayout GaugeBar(bool gold = false)
        {
            item.SizeUnlessSet(GaugeWidth, Sizes.GaugeHeight).Image("ui/gauge-track");
            var bed = item.Node("Bed").Fill(Spacing.Tiny);
            var bar = bed.Node("Bar").Fill().Image(gold ? "ui/gauge-fill-gold" : "ui/gauge-fill").Owner.Rect;
            bar.AnchorMax = Vector2.UnitY;
            return bar;
        }
    }

    private static Toggle Segment(SceneObject cell, string caption, ToggleGroup group)
    {
        cell.TakeInput();
        var toggle = cell.Add(new Toggle { Group = group });
        var content = ControlLook.AddContent(toggle, cell);
        var light = content.Node("Light").Fill().Hidden().ListRow();
        toggle.Mark = content.Node("Mark").Fill().Image("ui/segment").Owner;
        var label = content.Node("Caption").Fill(new Insets(Spacing.Tiny, 0, Spacing.Tiny, 2))
            .Label(caption, TextStyles.Tag with { Color = Palette.Copper });
        toggle.TargetGraphic = label;
        toggle.Changed += isOn => label.Color = isOn ? Palette.Ink : Palette.Copper;
        toggle.StateChanged += state => light.IsActive = state is ControlState.Hovered or ControlState.Pressed;
        return toggle;
    }
}
