namespace Engine.Controls;

/// <summary>
/// The words in which templates are written. Those that place an object return it, so that they chain; those that add a
/// component return the component and end the chain. Positions are y up.
/// </summary>
public static class LayoutKit
{
    extension(SceneObject item)
    {
        /// <summary>Adds a plain child, for things measured in world units.</summary>
        public SceneObject Group(string name) => new(name, item);

        /// <summary>Adds a child with a rectangle: of no size, at this one's centre.</summary>
        public SceneObject Node(string name) => item.Group(name).Rect.Owner;

        /// <summary>Adds a child that carries a canvas; smaller planes lie in front.</summary>
        public SceneObject Canvas(string name = "Canvas", float plane = 0) => item.Group(name).Z(plane).Add<Canvas>().Owner;

        /// <summary>Adds a child "cam" whose camera shows this object and all below it.</summary>
        public SpriteCamera Camera(float depth, float halfHeight = 0) =>
            item.Group("cam").Add(new SpriteCamera { Depth = depth, HalfHeight = halfHeight });

        public SceneObject Size(float width, float height) => item.Size(new Vector2(width, height));

        public SceneObject Size(Vector2 size)
        {
            item.Rect.Size = size;
            return item;
        }

        /// <summary>Puts a rectangle at an offset from its anchors, or a plain object at a local position.</summary>
        public SceneObject At(float x, float y) => item.At(new Vector2(x, y));

        public SceneObject At(Vector2 position)
        {
            if (item.RectOrNull is { } rect)
            {
                rect.AnchoredPosition = position;
            }
            else
            {
                item.Placement.LocalPosition = position.WithZ(item.Placement.LocalPosition.Z);
            }

            return item;
        }

        public SceneObject Z(float z)
        {
            item.Placement.LocalPosition = item.Placement.LocalPosition with { Z = z };
            return item;
        }

        /// <summary>Puts the object's centre at an offset from a point of its parent.</summary>
        public SceneObject At(Anchor anchor, float x, float y)
        {
            item.Rect.AnchorMin = item.Rect.AnchorMax = anchor.ToFraction();
            return item.At(x, y);
        }

        /// <summary>Puts a corner or edge of the object at an offset from the same one of its parent.</summary>
        public SceneObject Pin(Anchor anchor, float x = 0, float y = 0)
        {
            item.Rect.Pivot = anchor.ToFraction();
            return item.At(anchor, x, y);
        }

        /// <summary>Makes the rectangle follow its parent's, less a margin all round.</summary>
        public SceneObject Fill(float margin = 0) => item.Fill(new Insets(margin));

        public SceneObject Fill(Insets margins)
        {
            (item.Rect.AnchorMin, item.Rect.AnchorMax, item.Rect.Margins) = (Vector2.Zero, Vector2.One, margins);
            return item;
        }

        /// <summary>Makes the rectangle a band across its parent, pinned to the top, the centre or the bottom.</summary>
        public SceneObject Band(Anchor edge, float height, float y = 0, float sideMargin = 0)
        {
            var rect = item.Pin(edge, 0, y).Rect;
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
            rect.ExtraSize = new Vector2(-2 * sideMargin, height);
            return item;
        }

        public SceneObject Scaled(float scale)
        {
            item.Placement.LocalScale = new Vector3(scale);
            return item;
        }

        public SceneObject Turned(float degrees)
        {
            item.Placement.LocalRotation = degrees;
            return item;
        }

        public SceneObject Hidden()
        {
            item.IsActive = false;
            return item;
        }

        /// <summary>Shows the sprite at "collection/name". A rectangle that has no size yet takes the sprite's.</summary>
        public Image Image(string sprite, Color? tint = null, ImageMode mode = ImageMode.Auto) => item.Image(Art.Get(sprite), tint, mode);

        public Image Image(Sprite? sprite, Color? tint = null, ImageMode mode = ImageMode.Auto)
        {
            var image = item.Add(new Image { Sprite = sprite, Color = tint ?? Color.White, Mode = mode });
            if (item.Rect.ExtraSize == default && item.Rect.AnchorMin == item.Rect.AnchorMax)
            {
                image.UseNaturalSize();
            }

            return image;
        }

        /// <summary>Fills the rectangle with a plain colour.</summary>
        public Image Paint(Color color) => item.Add(new Image { Color = color });

        /// <summary>Covers the whole window with a colour that swallows every press.</summary>
        public Image Veil(Color color) => item.Fill().Add(new Image { Color = color, CoversWindow = true, TakesInput = true });

        public Label Label(string text, TextStyle style) => item.Add(new Label { Text = text, Style = style, Color = style.Color });

        /// <summary>Shows a sprite in world units.</summary>
        public SpriteView Sprite(string sprite, Color? tint = null) =>
            item.Add(new SpriteView { Sprite = Art.Get(sprite), Color = tint ?? Color.White });

        /// <summary>Makes presses land on the rectangle, through its image or an invisible one.</summary>
        public Image TakeInput()
        {
            var image = item.Get<Image>() ?? item.Paint(Color.Clear);
            image.TakesInput = true;
            return image;
        }

        /// <summary>Makes the rectangle a button, without giving it any looks.</summary>
        public Button Button(Action? onClick)
        {
            var button = item.Add(new Button { TargetGraphic = item.TakeInput() });
            button.Clicked += onClick;
            return button;
        }

        /// <summary>Makes the rectangle a clipped vertical list. Its content is a child "Content", as wide as the list.</summary>
        public ScrollView List(float contentHeight = 0)
        {
            item.TakeInput();
            item.Add<Clip>();
            return item.Add(new ScrollView { Content = item.Node("Content").Band(Anchor.Top, contentHeight).Rect });
        }
    }
}
