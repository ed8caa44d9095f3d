/*
 * Drives one officer through the tablet's screens in a single session, photographing each, after a
 * second player has raised police calls at three places for the officer to open.
 */
using Solvane.Content;
using Solvane.Jobs;
using Solvane.Tablet;

namespace Solvane.Tour;

public sealed class TabletTour
{
    [Fact]
    public void Every_app()
    {
        using var town = Town.Dedicated();
        var (officer, caller) = town.JoinTwo();
        using var photos = new Photographer(officer);
        foreach (var (place, calls) in new[] { ("Gun Shop", 7), ("Harbour", 3), ("Park", 1) })
        {
            // RegisterCall receives the caller's identity but no position, so the caller moves
            // before registering.
            caller.Teleport(TownPlaces.Named[place].Position);
            caller.Do(() =>
            {
                caller.Body.Get<PlayerTaskController>().AddNewTask(JobType.Police);
                for (var i = 0; i < calls; i++) CriminalityController.Instance.RegisterCall(JobType.Police, caller.Body.Get<NetworkIdentity>());
            });
            town.Settle();
        }

        officer.TakeJob(JobType.Police);
        officer.Press(Key.T);
        Stop("home");

        foreach (var app in new[] { "Map", "My ID", "Bank", "Call for help" })
        {
            officer.OpenTablet(app);
            // File-friendly name: "Call for help" is photographed as "tablet-call-for-help".
            Stop(app.ToLowerInvariant().Replace(' ', '-'));
        }

        // Clicks within the app the loop opened last, so "Call for help" must stay at the array's
        // end.
        officer.Click("Call");
        Stop("called");

        officer.OpenTablet("Police calls");
        officer.Click("Call 1");
        Stop("tasks");

        void Stop(string name)
        {
            town.Settle();
            photos.Take($"tablet-{name}");
        }
    }
}
