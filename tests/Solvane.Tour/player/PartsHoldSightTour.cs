/*
 * Puts two players of a dedicated server on the quay and takes pictures from the first one's peer.
 * The sight test runs once for each window size and writes the size into its picture names, which
 * keeps the runs apart. The prisoner test walks the officer by key and frames the pair through one
 * local function.
 */
using Solvane.Player;
using static Solvane.Modding.KnownItems;

namespace Solvane.Tour;

/// <summary>The sniper rifle's sight on the aim camera, and a prisoner led along the quay.</summary>
public sealed class PartsHoldSightTour
{
    private static readonly Vector3 Quay = new(5, 0, -56);

    [Theory, InlineData(1280, 720), InlineData(1024, 768)]
    public void The_raised_sniper_rifle_shows_its_sight(int width, int height)
    {
        using var town = Town.Dedicated();
        var (player, rival) = town.JoinTwo();
        using var photos = new Photographer(player, width, height);
        rival.Teleport(Quay + Vector3.Right * 25, yaw: 270);
        player.Teleport(Quay, yaw: 90);
        player.Arm(SniperRifle);
        player.AimAt(rival.BodyOn(player));
        photos.Take($"sight-{width}x{height}");

        player.Hold(Key.MouseLeft);
        town.Step(2);
        photos.Take($"sight-{width}x{height}-shot");
        player.Release(Key.MouseLeft);
        player.ToggleRaised();
        photos.Take($"sight-{width}x{height}-lowered");
    }

    [Fact]
    public void A_led_prisoner_from_the_side()
    {
        using var town = Town.Dedicated();
        var (officer, suspect) = town.JoinTwo();
        suspect.Teleport(Quay, yaw: 90);
        officer.Teleport(Quay + new Vector3(1.5f, 0, 1), yaw: 90);
        // The arrest comes before the attaching, and the body attached is the officer's own copy
        // of the suspect, because ArrestManager is called on the officer's peer.
        officer.ArrestWithConsent(suspect);
        officer.Do(() => ArrestManager.Instance.AttachToMyPlayer(suspect.BodyOn(officer)));
        town.Settle();

        using var photos = new Photographer(officer);
        officer.LookAt(officer.Position + new Vector3(30, 1.5f, 0));
        officer.Hold(Key.W);
        // W stays down through the loop, so the pair is pictured after 1.5 and 3 s of walking.
        foreach (var stop in new[] { "walking", "walking-on" })
        {
            town.StepSeconds(1.5);
            FromTheSide(stop);
        }

        officer.Release(Key.W);
        town.StepSeconds(1.5);
        FromTheSide("settled");

        void FromTheSide(string stop)
        {
            // Worked out anew at each stop because both move: with the officer at x 8 and the
            // suspect at x 6, the camera centres on x 7.
            var middle = (officer.Position + suspect.BodyOn(officer).Transform.Position) / 2 + Vector3.Up;
            photos.Take($"led-prisoner-{stop}", from: middle + new Vector3(0, 0.4f, -5), towards: middle);
        }
    }
}
