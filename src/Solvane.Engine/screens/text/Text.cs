namespace Solvane.Engine.Screens;

/// <summary>A label. Without a size of its own, its rectangle is as large as its words.</summary>
public sealed class Text : Graphic
{
    private const float ShadowOpacity = 0.6f;
    private static readonly Vector2 ShadowOffset = new(0.5f, 1.25f);

    private readonly TextBlock _block = new();

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value { get; set => Change(ref field, value ?? ""); } = "";

    public float Size { get; set => Change(ref field, value); } = 16;
    public Font Font { get; set => Change(ref field, value); }

    /// <summary>Reads the tags b, s, size=N and color=#RRGGBB. Switch it off for anything that a player wrote.</summary>
    public bool IsRich { get; set => Change(ref field, value); } = true;

    /// <summary>What one unit of a size tag measures on this label.</summary>
    public float SizeTagScale { get; set => Change(ref field, value); } = 1;

    public bool Wraps { get; set => Change(ref field, value); } = true;
    public Overflow Overflow { get; set; }
    public Align Horizontal { get; set; }
    public Align Vertical { get; set; } = Align.Center;

    /// <summary>Keeps it readable with no panel behind it.</summary>
    public bool HasShadow { get; set; }

    /// <summary>The words without their tags.</summary>
    public string Shown => string.Concat(Measured.Letters.Select(letter => char.ConvertFromUtf32(letter.Character)));

    /// <summary>The pixels of the window that its lines cover.</summary>
    public Rect InkRect
    {
        get
        {
            var rect = Layout.Rect;
            var extent = Block.Extent;
            var corner = new Vector2(rect.X + extent.X - Scroll.X, rect.Max.Y - extent.Max.Y + Scroll.Y);
            return Layout.ToScreen(new Rect(corner, extent.Size));
        }
    }

    /// <summary>How far a text field has moved it to the left and up, to keep the caret in sight.</summary>
    internal Vector2 Scroll { get; set; }

    internal TextBlock Block
    {
        get
        {
            Measured.SetInto(new TextFrame(Layout.ArrangedSize, Horizontal, Vertical, Overflow));
            return _block;
        }
    }

    private TextBlock Measured
    {
        get
        {
            _block.Read(new TextSource(Value, new TextStyle(Font, Size, TagScale: SizeTagScale), IsRich, Wraps));
            return _block;
        }
    }

    internal override float PreferredWidth() => Measured.NaturalWidth;

    internal override float PreferredHeight(float width) => Measured.HeightAt(width);

    internal override void Paint(Painter painter, Vector2 size)
    {
        if (Value.Length == 0) return;

        var block = Block;
        if (HasShadow)
            block.Paint(painter, Color.Black.WithAlpha(ShadowOpacity * Color.A), ShadowOffset - Scroll, isShadow: true);
        block.Paint(painter, Color, -Scroll);
    }
}
