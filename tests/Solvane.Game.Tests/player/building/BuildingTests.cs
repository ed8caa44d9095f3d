/*
 * Follows one player through building mode and counts the active blocks in the scene after the key
 * presses.
 */
using Solvane.Content;

namespace Solvane.Game.Tests;

public sealed class BuildingTests
{
    [Fact]
    public void A_block_is_previewed_and_placed_only_on_a_slot_and_only_while_building()
    {
        using var town = Town.Hosted();
        var player = town.Host;
        var slot = TownPlaces.All(Place.BuildingSlot)[8].Position;

        player.Press(Key.B);
        player.Press(Key.E);
        Assert.Empty(Blocks());

        player.StandAt(slot + new Vector3(-4, 0, 0), lookingAt: slot);
        var preview = Assert.Single(Blocks());
        // Building is still on from the first B. This press places the block, the next B ends
        // building, and the last E must then add nothing.
        player.Press(Key.E);
        player.Press(Key.B);
        player.Press(Key.E);

        var block = Assert.Single(Blocks());
        Assert.NotSame(preview, block);
        Assert.Equal(slot, block.Transform.Position);

        IEnumerable<SceneObject> Blocks() => player.App.Scenes.Active.Roots.Where(root => root.IsActive && BuildingBlocks.All.Contains(root.Template));
    }
}
