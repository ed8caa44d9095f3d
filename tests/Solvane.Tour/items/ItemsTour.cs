/*
 * Pictures items as icons, in heaps, on the ground and in the hand. Icons paints its sheet without
 * a town, while the other tests join a dedicated town and place the player at a counter or on the
 * quay. Where an outline matters, they step the town until it is nearly opaque, since a picture
 * taken at once could miss it.
 */
using Solvane.Content;
using Solvane.Modding;

namespace Solvane.Tour;

public sealed class ItemsTour
{
    private static readonly Vector3 Quay = new(10, 0, -56);

    [Fact]
    public void Icons()
    {
        // Seven columns by four rows hold 28 icons; a 29th would get a negative y, so a further
        // row means changing both the height and the 3 below.
        const int columns = 7, cell = 176;
        var sheet = new Painting(columns * cell, 4 * cell).Fill(Theme.Surface.WithAlpha(1));
        foreach (var (place, (_, model)) in ItemModels.All.Index())
        {
            // Rows count down from the top because y grows upwards: place 8 lands at x 176, y 352.
            var (x, y) = (place % columns * cell, (3 - place / columns) * cell);
            sheet.Box(new Rect(x + 4, y + 4, cell - 8, cell - 8), Theme.Raised, Theme.Radius)
                .Sprite(model.Icon, new Rect(x + 16, y + 16, cell - 32, cell - 32));
        }

        Photographer.Save("item-icons", sheet.ToTexture());
    }

    [Fact]
    public void At_the_counter_and_beside_a_heap()
    {
        using var town = Town.Dedicated();
        var player = town.Join();
        using var photos = new Photographer(player);
        var counter = TownPlaces.One(Place.GroceryCounter);
        player.StandAt(counter.Ahead(1.8f), lookingAt: counter.Position + Vector3.Up);
        // With nothing hovered or no outline the comparison is with null and so false, and the
        // wait goes on.
        town.StepUntil(() => player.Hands.HoveredInteractableObject?.Find<Outline>()?.Color.A > 0.95f);
        photos.Take("prompt-at-the-counter");

        player.Teleport(Quay, yaw: 90);
        player.LookAt(player.FindAhead(KnownItems.Apple, count: SpawnItemMessage.MaxCount, distance: 2));
        photos.Take("item-heap");
    }

    [Fact]
    public void Lying_about_and_in_the_hand()
    {
        using var town = Town.Dedicated();
        var player = town.Join();
        using var photos = new Photographer(player);
        player.Teleport(Quay, yaw: 90);
        var bat = player.FindAhead(KnownItems.Bat);
        player.LookAt(bat);
        town.StepUntil(() => bat.Find<Outline>()?.Color.A > 0.95f);
        photos.Take("item-dropped");

        player.Interact();
        foreach (var (place, item) in ItemCatalogue.All.Index())
        {
            // Items lie in rows of six, 0.8 apart: place 7 gets x 2.8 and z -1.2. The division is
            // between integers, so all six in a row share one x.
            var spot = Quay + new Vector3(2 + place / 6 * 0.8f, 1, place % 6 * 0.8f - 2);
            // Spawned through the server rather than the player's own peer.
            town.Server.Do(() => ModSpawner.Instance!.InstantiateMod(item.Document, spot, Vector3.Up * 25));
        }

        player.TakeInHand(KnownItems.Apple);
        player.LookAt(Quay + Vector3.Right * 5);
        photos.Take("items-from-the-player");
        photos.Take("items-lying", from: Quay + new Vector3(0.4f, 2.2f, 0), towards: Quay + Vector3.Right * 3.3f,
            fieldOfView: 50);

        player.TakeInHand(KnownItems.Rifle);
        player.LookAt(Quay + new Vector3(20, 1.5f, 0));
        player.ToggleRaised();
        town.StepSeconds(1);
        photos.Take("item-raised");
        player.AssertTextFits();
    }
}
