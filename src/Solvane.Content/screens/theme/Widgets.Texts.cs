using Solvane.HelpersModule.Scripts;

namespace Solvane.Content;

public static partial class Widgets
{
    private const float KeyCapSize = 26;
    private const float AvatarSize = 40;

    public static Text Heading(string text = "") => Words(text, Theme.LargeText, Font.Bold, Theme.Ink);

    public static Text Label(string text = "") => Words(text, Theme.BodyText, Font.Regular, Theme.Ink);

    /// <summary>A label with more weight: the name in a row of a list.</summary>
    public static Text Title(string text = "") => Words(text, Theme.BodyText, Font.Medium, Theme.Ink);

    public static Text Caption(string text = "") => Words(text, Theme.SmallText, Font.Regular, Theme.MutedInk);

    /// <summary>The number that a screen is about.</summary>
    public static Text Amount(string text = "") => Heading(text).Tinted(Theme.Accent).Centered().Shrinking();

    /// <summary>White leaves a sprite its own colours.</summary>
    public static Image Icon(Sprite? sprite, float size = Theme.IconSize, Color? tint = null)
    {
        var color = tint ?? (sprite is null ? Color.Clear : Color.White);
        return Make("Icon", new Image { Sprite = sprite, Color = color, BlocksPointer = false }).Sized(size);
    }

    /// <summary>An icon on a coloured rounded square, as apps have.</summary>
    public static Image IconTile(Sprite sprite, Color color, float size = AvatarSize)
    {
        var tile = Box(color, radius: size / 4).Named("Tile").Sized(size);
        tile.BottomColor = color.Shade(0.8f);
        tile.Object.AddChild(Icon(sprite, size * 0.58f));
        return tile;
    }

    /// <summary>Shows that something is on its way.</summary>
    public static SceneObject BusyMark() =>
        Icon(Icons.Arc, 32, Theme.Accent).Object.With(new SimpleAnimationsHelper { rotationSpeed = new Vector3(0, 0, -400) });

    public static RawImage Avatar(float size = AvatarSize) => Make("Avatar", new RawImage { Radius = size / 2 }).Sized(size);

    public static SceneObject KeyCap(string key)
    {
        var cap = new Image { Color = Theme.Ink, BottomColor = Color.Hex(0xC6CEDA), Radius = 6, BlocksPointer = false };
        var letters = Words(key, Theme.SmallText, Font.Bold, Theme.DarkInk).Shrinking();
        return Row(letters).Named($"Key {key}").With(cap).Along(Align.Center)
            .Padded(Theme.Unit, 0).AtLeast(KeyCapSize).Tall(KeyCapSize);
    }

    /// <summary>A key and what it does, over the world.</summary>
    public static SceneObject Prompt(string key, Text action) => Chip(KeyCap(key), action).Named("Prompt");

    /// <summary>A line of a list of keys.</summary>
    public static SceneObject KeyRow(string action, params string[] keys) =>
        Row(Row([.. keys.Select(KeyCap)]).Spaced(Theme.Unit / 2).Wide(16 * Theme.Unit), Label(action).OneLine().Grow());

    /// <summary>A small coloured pill: a count, a state.</summary>
    public static SceneObject Badge(Text text, Color color)
    {
        (text.Size, text.Font, text.Color, text.Wraps) = (Theme.SmallText, Font.Bold, InkOn(color), false);
        return Backed(Row(text), color, Theme.Round).Named("Badge").Padded(Theme.Unit, 2);
    }

    /// <summary>A caption over a control or a value.</summary>
    public static SceneObject Captioned(string caption, SceneObject content) =>
        Column(Caption(caption), content).Spaced(Theme.Unit / 2);

    /// <summary>A name on the left and its value on the right.</summary>
    public static SceneObject Fact(string name, SceneObject value) => Row(Label(name).Tinted(Theme.MutedInk).Grow(), value);

    /// <summary>A row of a list: a picture, two lines, and buttons or a value at its end.</summary>
    public static SceneObject ListRow(SceneObject picture, Text title, Text detail, params SceneObject[] trailing) =>
        Backed(Row([picture, Column(title.OneLine(), detail.OneLine()).Spaced(0).Grow(), .. trailing]), Theme.Raised)
            .Named("List row").Padded(12, Theme.Unit).Spaced(12);

    /// <summary>What an empty list shows in place of its rows.</summary>
    public static SceneObject EmptyNote(Sprite icon, string advice) =>
        Column(Icon(icon, AvatarSize, Theme.MutedInk), Label(advice).Tinted(Theme.MutedInk).Centered())
            .Named("Empty note").Along(Align.Center).Padded(Theme.Margin);

    private static Text Words(string text, float size, Font font, Color color) =>
        Make("Text", new Text { Value = text, Size = size, Font = font, Color = color });

    private static Color InkOn(Color background)
    {
        var brightness = Vector4.Dot(background.ToVector(), new Vector4(0.3f, 0.59f, 0.11f, 0)) * background.A;
        return brightness > 0.55f ? Theme.DarkInk : Theme.Ink;
    }
}
