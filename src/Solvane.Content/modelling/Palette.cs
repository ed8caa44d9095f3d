/*
 * Holds the shared paints as ready-made Color values, which callers hand to a pen's Paint or to a
 * screen's colour field. Each is set once, when the class is initialised, and is read-only after
 * that, so changing a number here recolours every place that uses the name. Lighter and darker
 * variants come from Pen.Shaded or Pen.Mottled, so a tint needs no entry of its own.
 */
namespace Solvane.Content;

/// <summary>The colours that everything in the world is painted with.</summary>
public static class Palette
{
    /// <summary>
    /// The six hex digits run red, green, blue, two to each: 0xF6F1E5 is red 246, green 241 and
    /// blue 229.
    /// </summary>
    public static readonly Color Chalk = Color.Hex(0xF6F1E5);
    public static readonly Color Plaster = Color.Hex(0xF0DFC0);
    public static readonly Color Butter = Color.Hex(0xF3D68A);
    public static readonly Color Ochre = Color.Hex(0xE2A953);
    public static readonly Color Peach = Color.Hex(0xF0B48E);
    public static readonly Color Rose = Color.Hex(0xE39A92);
    public static readonly Color Mint = Color.Hex(0xB2D6B9);
    public static readonly Color PaleBlue = Color.Hex(0xA6CBDF);

    public static readonly Color Terracotta = Color.Hex(0xCB6A45);
    public static readonly Color Brick = Color.Hex(0xA9523F);
    public static readonly Color Slate = Color.Hex(0x5B687C);
    public static readonly Color Stone = Color.Hex(0xC4B9A5);
    public static readonly Color Paving = Color.Hex(0xD9CBB2);
    public static readonly Color Rock = Color.Hex(0x918C86);
    public static readonly Color Asphalt = Color.Hex(0x74747A);

    public static readonly Color Sand = Color.Hex(0xEDD9A3);
    public static readonly Color Earth = Color.Hex(0x94704C);
    public static readonly Color Grass = Color.Hex(0x86B457);
    public static readonly Color Leaf = Color.Hex(0x5E9E4A);
    public static readonly Color Pine = Color.Hex(0x3A7350);
    /// <summary>
    /// ClockScene starts its timers in this colour and ends them in Grass, so a change to either
    /// shows there too.
    /// </summary>
    public static readonly Color Lagoon = Color.Hex(0x55C6C2);
    public static readonly Color Sea = Color.Hex(0x23749F);

    public static readonly Color PaleWood = Color.Hex(0xD2A86E);
    public static readonly Color Wood = Color.Hex(0xA3723F);
    public static readonly Color DarkWood = Color.Hex(0x654430);
    public static readonly Color Steel = Color.Hex(0xAAB3BC);
    public static readonly Color Iron = Color.Hex(0x3B424C);
    public static readonly Color Charcoal = Color.Hex(0x24272D);
    public static readonly Color Brass = Color.Hex(0xD9AE45);
    /// <summary>
    /// The number holds colour only; gloss comes from the material given to Pen.Made, which leaves
    /// the paint as it is.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x4F7791);

    public static readonly Color Red = Color.Hex(0xD2443A);
    public static readonly Color Orange = Color.Hex(0xEE8A35);
    public static readonly Color Yellow = Color.Hex(0xF5C93F);
    public static readonly Color SeaGreen = Color.Hex(0x35907F);
    public static readonly Color Blue = Color.Hex(0x3D7BBF);
    public static readonly Color Navy = Color.Hex(0x2A3F68);
    public static readonly Color Plum = Color.Hex(0x93558F);
    public static readonly Color Lamplight = Color.Hex(0xFFD58A);
}
