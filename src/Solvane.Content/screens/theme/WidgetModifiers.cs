namespace Solvane.Content;

/// <summary>Adjusts a widget, be it an object or a component, and hands the same widget back.</summary>
public static class WidgetModifiers
{
    extension<T>(T widget) where T : SceneElement
    {
        public T Named(string name) => widget.Adjust(owner => owner.Name = name);

        public T Hidden() => widget.Adjust(owner => owner.IsActive = false);

        public T Sized(float width, float height) => widget.Place(rect => rect.SizeDelta = new Vector2(width, height));

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Place(rect => rect.SizeDelta = rect.SizeDelta with { X = width });

        public T Tall(float height) => widget.Place(rect => rect.SizeDelta = rect.SizeDelta with { Y = height });

        public T AtLeast(float width, float height = 0) => widget.Place(rect => rect.MinSize = new Vector2(width, height));

        public T AtMost(float width, float height = float.PositiveInfinity) =>
            widget.Place(rect => rect.MaxSize = new Vector2(width, height));

        /// <summary>Takes a share of the room that is left in its row or column.</summary>
        public T Grow(float share = 1) => widget.Place(rect => rect.Grow = share);

        /// <summary>Floats at a <see cref="Anchors"/> of its parent.</summary>
        public T Dock(Vector2 side, float margin = Theme.Margin) => widget.Place(rect =>
        {
            rect.Pin(side);
            (rect.Floats, rect.AnchoredPosition) = (true, (Vector2.One - 2 * side) * margin);
        });

        /// <summary>Moves something docked to the right and up.</summary>
        public T Shifted(float x, float y) => widget.Place(rect => rect.AnchoredPosition += new Vector2(x, y));

        /// <summary>Floats over the whole of its parent.</summary>
        public T Cover(Insets margin = default) => widget.Place(rect =>
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchors.BottomLeft, Anchors.TopRight, Anchors.Center);
            (rect.Floats, rect.SizeDelta) = (true, -margin.Total);
            rect.AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
        });

        public T Spaced(float spacing) => widget.Adjust(owner => owner.Get<LayoutGroup>().Spacing = spacing);

        public T Padded(Insets padding) => widget.Adjust(owner => owner.Get<LayoutGroup>().Padding = padding);

        public T Padded(float sides, float topAndBottom) => widget.Padded(new Insets(sides, topAndBottom));

        /// <summary>Where a row's or column's children sit along it.</summary>
        public T Along(Align align) => widget.Adjust(owner => owner.Get<LayoutGroup>().Along = align);

        /// <summary>Where a row's or column's children sit across it.</summary>
        public T Across(Align align) => widget.Adjust(owner => owner.Get<LineLayout>().Across = align);

        /// <summary>The colour of a text, an icon, or the background of anything else.</summary>
        public T Tinted(Color color) => widget.Adjust(owner => owner.Get<Graphic>().Color = color);

        /// <summary>
        /// Counts as an open screen while it is active: the pointer is free, and Esc calls <paramref name="close"/>.
        /// </summary>
        public T Open(Action? close) => widget.Adjust(owner =>
        {
            var screen = owner.Add<OpenScreen>();
            if (close is not null) screen.CloseRequested.Add(close);
        });

        private T Place(Action<LayoutRect> change) => widget.Adjust(owner => change(owner.Layout));

        private T Adjust(Action<SceneObject> change)
        {
            change(widget is Component component ? component.Object : (SceneObject)(SceneElement)widget);
            return widget;
        }
    }

    extension(Text text)
    {
        public Text Centered() => text.Set(() => text.Horizontal = Align.Center);

        public Text RightAligned() => text.Set(() => text.Horizontal = Align.End);

        public Text Bold() => text.Set(() => text.Font = Font.Bold);

        /// <summary>Shows tags as they were typed: for anything that a player wrote.</summary>
        public Text Plain() => text.Set(() => text.IsRich = false);

        /// <summary>Ends in an ellipsis rather than wrapping.</summary>
        public Text OneLine() => text.Set(() => (text.Wraps, text.Overflow) = (false, Overflow.Ellipsis));

        /// <summary>Gets smaller rather than wrapping.</summary>
        public Text Shrinking() => text.Set(() => (text.Wraps, text.Overflow) = (false, Overflow.Shrink));

        /// <summary>For a text straight over the world.</summary>
        public Text Shadowed() => text.Set(() => text.HasShadow = true);

        private Text Set(Action change)
        {
            change();
            return text;
        }
    }

    extension(Button button)
    {
        public Text Label => button.Object.FindInChildren<Text>(includeInactive: true)!;
        public Image Background => button.Get<Image>();
    }
}
