/*
 * Plays a new player's first steps in town as a script that does nothing until the matching hint
 * is on show. Each step waits for its hint through Read, which then reports the hint's name to the
 * callback, and only after that acts through the player's devices. Work and Push turn an action
 * into key presses or touches, depending on the app's touch option. Walks go to wherever the guide
 * trail ends, so a wrong trail leaves the player at the wrong place for the next step.
 */
using Solvane.Content;
using Solvane.Inventory;

namespace Solvane.Harness;

/// <summary>Plays the tutorial by its hints and its trail alone, with keyboard and mouse or by touch.</summary>
/// <param name="seen">Hears a name for each hint, while that is on show.</param>
public sealed class Newcomer(PlayerPeer player, Action<string> seen)
{
    private const float StickTravel = 70;

    private static readonly Quaternion QuarterRoundTheFountain = Quaternion.Euler(0, 90, 0);

    private bool ByTouch => player.App.Options.IsTouchDevice;

    public void LearnControls()
    {
        Read("look", keys: "Move the mouse", touch: "Push the right stick");
        if (ByTouch) Push("Look stick", Vector2.UnitX, seconds: 0.7);
        // A first, timid turn of some 25 degrees.
        else player.MoveMouseBy(-200, 0);

        Read("walk", keys: "W A S D", touch: "Push the left stick");
        // Turns the player's position about the world's vertical axis through the origin, so the
        // goal has the same height and distance from it.
        player.WalkTo(QuarterRoundTheFountain * player.Position);

        Read("jump", keys: "Space", touch: "Tap Jump");
        Work(Key.Space, "Jump");
        if (ByTouch)
        {
            Read("swipe", "Tap Look");
            player.Tap("Look");
        }

        Read("inventory", keys: "Tab Open your inventory", touch: "Tap the bag");
        Work(Key.Tab, "Inventory");
        Read("close", keys: "Tab Close", touch: "Tap the cross");
        Work(Key.Tab, "Close");
    }

    public void GoShopping()
    {
        FollowTrail("grocery", "the grocer's counter");
        Read("counter", keys: "press F", touch: "tap Use");
        Use(player.App.Scenes.FindAll<ShopInventoryView>().Single(shop => shop.Object.Name == "Grocery"));

        Read("buy", "Drag an apple");
        player.Drag(shopCell: "Apple", toCell: 1);
        player.Click("Yes");
        TakeInHand("Apple");

        Read("drop", "Drag something off");
        // Passing a point rather than a cell picks the plain mouse drag, which neither answers a
        // "How many?" dialog nor settles the town. The goal is pixel (1, 1), at the very edge of
        // the screen.
        player.Drag(player.PointOf(player.OwnCell("Apple")), Vector2.One);
        Read("pick-up", "picks up");
        Work(Key.Tab, "Close");
    }

    /// <summary>
    /// Ends at the board without taking a job.
    /// </summary>
    public void FindJob()
    {
        FollowTrail("board", "a job board");
        Read("end", "The town is yours");
    }

    public void FetchTool(Place locker, string tool)
    {
        FollowTrail("locker", "the locker");
        Read("open-locker", keys: "press F", touch: "tap Use");
        var place = TownPlaces.One(locker).Position;
        // Picks the container nearest to the locker's place, whatever its name.
        Use(player.App.Scenes.FindAll<InWorldInventoryView>().MinBy(store => Vector3.Distance(store.Transform.Position, place))!);

        Read("tool", "to an empty cell");
        // Cells count from 0, so this is the third one.
        player.Drag(shopCell: tool, toCell: 2);
        TakeInHand(tool);
        Work(Key.Tab, "Close");
    }

    private void TakeInHand(string item)
    {
        Read("hold", keys: "Double-click", touch: "Double-tap");
        player.DoubleClick(player.OwnCell(item));
        player.Town.StepSeconds(0.3);
    }

    private void FollowTrail(string name, string goal)
    {
        Read(name, $"Follow the trail to {goal}");
        // TrailEnd first steps the town until the trail is fully drawn, so the goal is not a point
        // halfway.
        player.WalkTo(player.TrailEnd);
    }

    private void Use(SceneObject target)
    {
        player.LookAt(target);
        Work(Key.F, "Use");
    }

    private void Read(string name, string keys, string? touch = null)
    {
        // Without a touch text, the same words are awaited on both kinds of device.
        player.WaitForHint(ByTouch ? touch ?? keys : keys);
        seen(name);
    }

    private void Work(Key key, string button)
    {
        if (ByTouch) player.Tap(button);
        else player.Press(key);
    }

    private void Push(string stick, Vector2 direction, double seconds)
    {
        var middle = player.PointOf(stick);
        player.Touch(middle);
        // The finger stays down at this offset while time passes, which keeps the stick pushed
        // until Lift.
        player.Touch(middle + direction * StickTravel);
        player.Town.StepSeconds(seconds);
        player.Lift();
    }
}
