using Solvane.Player;

namespace Solvane.Inventory;

/// <summary>Takes a picture of the player when the inventory opens, and another when the hand has taken something new.</summary>
public sealed class InventoryPortrait : InventoryFollower
{
    /// <summary>Long enough for the arms to have settled round an item.</summary>
    private const float PosingSeconds = 0.4f;

    public RawImage picture = null!;

    private Routine? _posing;

    protected override void Refresh(string? changed)
    {
        if (changed is not (null or nameof(Inventory.EquippedCellIndex))) return;

        _posing?.Stop();
        _posing = this.After(changed is null ? 0 : PosingSeconds, Take);
    }

    private void Take()
    {
        if (PlayerManager.Instance!.PlayerApperance?.PlayerInventoryCamera is not { } camera) return;

        // The player may stand against the sun, or in the dark.
        var flash = camera.Get<Light>();
        flash.Enabled = true;
        picture.Texture = camera.Get<Camera>().Target!.Read();
        flash.Enabled = false;
    }
}
