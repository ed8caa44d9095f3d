/*
 * Kills two players a second apart on the server, then pictures their waking at the hospital from
 * Ann's own view and from cameras set around the beds. The long wait before the last picture gives
 * the town's citizens time to move about.
 */
using Modules.Modding;
using Solvane.Content;
using Solvane.Player;

namespace Solvane.Tour;

public sealed class PartsHoldHospitalTour
{
    [Fact]
    public void Two_wake_at_the_beds_while_citizens_pass_on_the_street()
    {
        using var town = Town.Dedicated(new ServerSettings());
        var (ann, bob) = town.JoinTwo();
        using var photos = new Photographer(ann);
        var beds = TownPlaces.All(Place.HospitalSpawn);
        // The mean of the bed positions: beds at x 2 and x 6 would put the cameras around x 4.
        var middle = beds.Aggregate(Vector3.Zero, (sum, bed) => sum + bed.Position) / beds.Count;

        // Ann looks the way that the world does, as everyone does on arriving; Bob has turned to look down the street.
        bob.MoveMouseBy(600, 0);
        town.Step(3);
        foreach (var player in new[] { ann, bob })
        {
            town.Server.Do(() => player.BodyOn(town.Server).Get<PlayerHealthView>().DealDamage(500, DamageType.Ranged));
            town.StepSeconds(1);
        }

        // By the end of this wait Ann has had 6.5 s since her death and Bob 5.5 s.
        town.StepSeconds(4.5);
        photos.Take("hospital-wakes");
        ann.MoveMouseBy(-1800, 0);
        town.StepSeconds(1);
        photos.Take("hospital-wakes-turned-to-the-street");
        photos.Take("hospital-porch", from: middle + new Vector3(0, 2.5f, -7.5f), towards: middle + Vector3.Up);

        town.StepSeconds(40);
        photos.Take("hospital-from-across-the-road", from: middle + new Vector3(5, 2.2f, -13), towards: middle + Vector3.Up * 2,
            fieldOfView: 75);
    }
}
