using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Harness;

// Using things, and what is in the hand.
public sealed partial class PlayerPeer
{
    public InteractionSystem Hands => Body.Get<InteractionSystem>();

    /// <summary>The items that lie in the world, as this player has them.</summary>
    public List<InteractableObject> WorldItems => Read(() => App.Scenes.FindAll<InteractableObject>());

    /// <summary>Presses the interact key, and waits until everyone has seen what came of it.</summary>
    public void Interact()
    {
        this.Press(Key.F);
        town.Settle();
    }

    public void Interact(SceneObject target)
    {
        LookAt(target);
        Assert.True(Hands.HoveredInteractableObject == target, $"{Name} cannot get at {target.Name}.");
        Interact();
    }

    /// <summary>Is given the item, and takes it in hand.</summary>
    public void TakeInHand(ItemKey item)
    {
        Give(item);
        if (Hands.EquippedItem.Key != item) Equip(new KvxFileParser(item.Document).GetItemName());
    }

    /// <summary>Raises the held item, or lowers it.</summary>
    public void ToggleRaised()
    {
        this.Press(Key.MouseRight);
        town.Settle();
    }

    /// <summary>Puts a thin wall that runs north and south into this player's own world.</summary>
    public void BuildWall(Vector3 foot) =>
        Do(() => App.Scenes.Add(new SceneObject("Wall", new BoxCollider { Size = new Vector3(0.04f, 6, 6) }).At(foot)));

    /// <summary>Has the server drop the item ahead of the player, and gives this player's copy once it lies still.</summary>
    public SceneObject FindAhead(ItemKey item, int count = 1, float distance = 1.2f) =>
        FindAt(Body.Transform.TransformPoint(new Vector3(0, 1, distance)), item, count);

    /// <summary>Has the server drop the item at that place, and gives this player's copy once it lies still.</summary>
    public SceneObject FindAt(Vector3 place, ItemKey item, int count = 1)
    {
        var before = WorldItems;
        town.Server.Do(() => ModSpawner.Instance!.SpawnItemByData(item.Document, count, place, Vector3.Zero));
        town.StepSeconds(0.8);
        return WorldItems.Except(before).First().Object;
    }
}
