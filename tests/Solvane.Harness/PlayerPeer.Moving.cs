using Solvane.Content;
using Solvane.Engine.Navigation;
using Solvane.Inventory;
using Solvane.Player;

namespace Solvane.Harness;

// Getting about with keys and mouse, or with the on-screen stick.
public sealed partial class PlayerPeer
{
    private const float CloseEnough = 0.5f;
    private const float SlowestPace = 1.5f;
    private const float FullPush = 100;

    // Whoever makes no headway for this long has someone in the way, and steps aside for this long.
    private const double SecondsStuck = 0.5;
    private const double SecondsAside = 0.4;
    private const float Headway = 0.05f;

    /// <summary>Near enough, when someone stands on the very spot.</summary>
    private const float BesideWhoStandsThere = 1;

    /// <summary>The camera swings round the player as it turns, so each glance comes only closer.</summary>
    private const int Glances = 6;

    private Transform Eye => Read(() => Camera.Main!.Transform);

    /// <summary>Sprints along the streets to a place on the town's map; in a shop, up to its counter.</summary>
    public void WalkTo(string place)
    {
        if (App.Scenes.FindAll<ShopInventoryView>().Find(shop => shop.Object.Name == place) is not { } counter)
        {
            WalkTo(TownPlaces.Named[place].Position);
            return;
        }

        WalkTo(PlaceBefore(counter));
        LookAt(counter);
    }

    public void WalkTo(Vector3 goal)
    {
        town.StepUntil(() => App.Navigation.Mesh is not null);
        var corners = App.Navigation.Mesh!.CalculatePath(Position, goal).Corners.ToArray();
        StartRunning();
        foreach (var corner in corners) RunStraightTo(corner);
        StopRunning();
        town.StepSeconds(0.4);
    }

    /// <summary>Puts the crosshair on the object's collider, or else on its origin.</summary>
    public void LookAt(SceneObject target) =>
        LookAt(target.FindInChildren<Collider>()?.Bounds.Center ?? target.Transform.Position);

    public void LookAt(Vector3 point)
    {
        for (var glance = 0; glance < Glances; glance++)
        {
            TurnTowards(Quaternion.LookAlong(point - Eye.Position).EulerAngles);
            town.Step(2);
        }
    }

    /// <summary>Skips the walk.</summary>
    public void StandAt(Vector3 position, Vector3 lookingAt)
    {
        Teleport(position, (lookingAt - position).Heading);
        LookAt(lookingAt);
    }

    private void StartRunning()
    {
        if (!App.Options.IsTouchDevice)
        {
            this.Hold(Key.Shift);
            return;
        }

        var stick = this.PointOf("Move stick");
        this.Touch(stick);
        this.Touch(stick + Vector2.UnitY * FullPush);
    }

    private void StopRunning()
    {
        if (App.Options.IsTouchDevice) this.Lift();
        this.Release(Key.W);
        this.Release(Key.Shift);
    }

    private void RunStraightTo(Vector3 corner)
    {
        var framesLeft = ((corner - Position).Length() / SlowestPace + 2 + SecondsAside) * town.FrameRate;
        var (closest, framesWithout) = (float.PositiveInfinity, 0);
        while ((corner - Position).Flat is var way && way.Length() > CloseEnough)
        {
            Assert.True(framesLeft-- > 0, $"{Name} is stuck at {Position} on the way to {corner}.");
            TurnTowards(new Vector3(Eye.EulerAngles.X, way.Heading, 0));
            if (!App.Options.IsTouchDevice) this.Hold(Key.W);
            town.Step();

            var left = (corner - Position).Flat.Length();
            if (left < closest - Headway) (closest, framesWithout) = (left, 0);
            else if (++framesWithout <= SecondsStuck * town.FrameRate) continue;
            else if (left < BesideWhoStandsThere) return;
            else (closest, framesWithout) = (StepAside(corner), 0);
        }
    }

    // As a player would round a person who stands in the way.
    private float StepAside(Vector3 corner)
    {
        if (!App.Options.IsTouchDevice)
        {
            this.Release(Key.W);
            this.Hold(Key.D, SecondsAside);
        }
        else
        {
            var stick = this.PointOf("Move stick");
            this.Touch(stick + Vector2.UnitX * FullPush);
            town.StepSeconds(SecondsAside);
            this.Touch(stick + Vector2.UnitY * FullPush);
        }

        return (corner - Position).Flat.Length();
    }

    private void TurnTowards(Vector3 angles)
    {
        var turn = new Vector2(Maths.TurnBetween(Eye.EulerAngles.Y, angles.Y), Maths.TurnBetween(Eye.EulerAngles.X, angles.X));
        if (!App.Options.IsTouchDevice)
        {
            this.MoveMouseBy(turn.X / KeyBindings.DegreesPerMousePixel, -turn.Y / KeyBindings.DegreesPerMousePixel);
            return;
        }

        var inputs = Body.Get<GameplayInputs>();
        inputs.LookInput(turn * (float)town.FrameRate);
        town.Step();
        inputs.LookInput(Vector2.Zero);
    }
}
