/*
 * Models the distant view in a few large shapes: water, islet and hill are placed from a pen 7
 * below the room's floor, the clouds from the floor itself.
 */
using Solvane.Content.Harrow;
using static Solvane.Content.Palette;

namespace Solvane.Content.Studio;

/// <summary>What the window looks out on: the bay, the lighthouse on its rock, and a few clouds.</summary>
internal static class SeaView
{
    private const float SeaLevel = -7;

    public static void Draw(Pen room)
    {
        var sea = room.Up(SeaLevel);
        // The water is 600 deep around z 305, so it starts at 5, not far behind the wall at 2.2.
        sea.Paint(Color.Blend(Lagoon, Palette.Sea, 0.6f)).Made(new Material { Shading = Shading.Water })
            .At(0, 0, 305).Tile(900, 600);

        var islet = sea.At(-47, 0, 190);
        islet.Paint(Rock.Shade(1.15f)).Scaled(1.8f, 0.5f, 1).Lump(7, fine: true).At(-6, 0, 0).Lump(5);
        Lighthouse.Tower(islet.Up(3).Scaled(0.8f));
        sea.Paint(Grass).At(8, 0, 330).Scaled(3, 0.7f, 1).Lump(20, roughness: 0.08f, fine: true)
            .At(-16, -4, -10).Lump(14, fine: true);

        foreach (var (x, y) in new[] { (-70f, 48f), (-14f, 36f), (-125f, 30f), (40f, 52f) })
        {
            var cloud = room.At(x, y, 280).Paint(Color.White).Made(Finish.Luminous).Scaled(1.3f, 1, 0.2f);
            // Offsets add up: the side domes stand at 6 and at 6 - 12.5 = -6.5 from the middle
            // one.
            cloud.Dome(6, 16).At(6, 0, 0).Dome(4, 16).At(-12.5f, 0, 0).Dome(3.2f, 16);
        }
    }
}
