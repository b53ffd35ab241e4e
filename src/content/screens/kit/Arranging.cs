namespace Thawline.Content;

/// <summary>
/// Words that size and place a UI element and hand it on: <c>row.Icon(Glyphs.Coin).Pinned(Anchor.Left, 8, 0)</c>.
/// </summary>
public static class Arranging
{
    extension<T>(T element) where T : UiElement
    {
        public T Named(string name) => element.Changed(rect => rect.Entity.Name = name);

        public T Hidden() => element.Changed(rect => rect.Entity.SetActive(false));

        /// <summary>Fixes its size. A zero leaves that side as it was.</summary>
        public T Sized(float width, float height) => element.Changed(rect =>
        {
            rect.Size = new Vector2(width > 0f ? width : rect.Size.X, height > 0f ? height : rect.Size.Y);
            rect.FitsWidth &= width <= 0f;
            rect.FitsHeight &= height <= 0f;
        });

        /// <summary>Still fits its content, but is never smaller than this.</summary>
        public T AtLeast(float width, float height) => element.Changed(rect => rect.Size = new Vector2(width, height));

        /// <summary>As wide as the column it is in.</summary>
        public T Wide() => element.Changed(rect => (rect.FitsWidth, rect.Size) = (false, rect.Size with { X = 0f }));

        /// <summary>Takes the room left in its row or column. A row of no set width then spans its own column.</summary>
        public T Grow() => element.Changed(rect =>
        {
            rect.Flex = 1f;
            if (rect.Entity.Parent?.Find<Stack>() is { Axis: Axis.Horizontal } row)
                row.Rect.FitsWidth = false;
        });

        /// <summary>Leaves the layout and lies inside its parent's corner or edge, moved by x and y.</summary>
        public T Pinned(Vector2 anchor, float x = 0f, float y = 0f) => element.Changed(rect =>
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            (rect.AnchoredPosition, rect.IgnoresLayout) = (new Vector2(x, y), true);
        });

        /// <summary>Leaves the layout and has its middle on a point of its parent, moved by x and y.</summary>
        public T CenteredOn(Vector2 anchor, float x = 0f, float y = 0f) =>
            element.Pinned(anchor, x, y).Changed(rect => rect.Pivot = Anchor.Center);

        /// <summary>Leaves the layout and covers its parent, but for the insets.</summary>
        public T Covering(Insets insets = default) => element.Changed(rect =>
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Size) = (Vector2.Zero, Vector2.One, Anchor.Center, -insets.Total);
            rect.AnchoredPosition = new Vector2(insets.Left - insets.Right, insets.Bottom - insets.Top) / 2f;
            (rect.FitsWidth, rect.FitsHeight, rect.IgnoresLayout) = (false, false, true);
        });

        /// <summary>Turned anticlockwise.</summary>
        public T Tilted(float degrees) => element.Changed(rect => rect.Entity.LocalEuler = new Vector3(0f, 0f, degrees));

        public T Mirrored() => element.Changed(rect => rect.Entity.LocalScale *= new Vector3(-1f, 1f, 1f));

        /// <summary>Keeps the pointer from what lies behind.</summary>
        public T Blocking() => element.Changed(rect => rect.BlocksPointer = true);

        /// <summary>Draws a sprite behind its children.</summary>
        public T Backed(Sprite? sprite, Color? tint = null) =>
            element.Changed(rect => rect.Entity.Add(new Picture { Sprite = sprite, Color = tint ?? Color.White }));

        /// <summary>Springs up whenever it is switched on.</summary>
        public T PoppingIn() => element.Changed(rect => rect.Entity.Add(new PopIn()));

        /// <summary>Swells and shrinks to catch the eye.</summary>
        public T Pulsing(float amount = 0.06f) => element.Changed(rect => rect.Entity.Add(new Sway { Swell = amount }));

        public T Bobbing(float units = 8f) => element.Changed(rect => rect.Entity.Add(new Sway { Lift = units }));

        public T Spinning(float degreesPerSecond = 20f) =>
            element.Changed(rect => rect.Entity.Add(new Sway { Spin = degreesPerSecond }));

        private T Changed(Action<UiRect> change)
        {
            change(element.Rect);
            return element;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T Padded<T>(this T layout, Insets padding) where T : Layout
    {
        layout.Padding = padding;
        return layout;
    }

    public static T Aligned<T>(this T layout, Vector2 anchor) where T : Layout
    {
        layout.Align = anchor;
        return layout;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Align = anchor;
        return label;
    }
}
