/*
 * Waits until the town square is lively, pictures it from two heights, then sends the player to a
 * cash machine and pictures that.
 */
using Solvane.AI;
using Solvane.Content;

namespace Solvane.Tour;

public sealed class PartsHoldSquareTour
{
    /// <summary>
    /// Measured from the world's origin with height left out: a citizen at x 6, z 8 is 10 away and
    /// counts, one at x 9, z 9 is about 12.7 away and does not.
    /// </summary>
    private const float SquareRadius = 11;
    private const int Lively = 2;

    [Fact]
    public void Players_arrive_and_draw_cash_while_citizens_stroll_round_the_fountain()
    {
        using var town = Town.Dedicated(new ServerSettings());
        var ann = town.Join();
        using var photos = new Photographer(ann);

        // The square's citizens come and go; the pictures wait for a few of them to be about.
        town.StepUntil(() => town.Citizens.Count(citizen => citizen.State != NPCState.Dead
            && citizen.Pos.Flat.Length() < SquareRadius) >= Lively, seconds: 300);
        photos.Take("square-arrival-row", from: new Vector3(0, 7, -21), towards: new Vector3(0, 0, -2), fieldOfView: 75);
        photos.Take("square-from-above", from: new Vector3(0, 24, -20), towards: new Vector3(0, 0, 1), fieldOfView: 70);

        // The machine nearest to the origin, which makes it the one closest to the square.
        var atm = TownPlaces.All(Place.Atm).MinBy(spot => spot.Position.Flat.Length())!;
        ann.StandAt(atm.Ahead(1.1f), lookingAt: atm.Position + Vector3.Up);
        town.StepSeconds(2);
        photos.Take("square-bank-atm", from: atm.Ahead(13) + new Vector3(6, 6, 0), towards: atm.Position + Vector3.Up,
            fieldOfView: 70);
    }
}
