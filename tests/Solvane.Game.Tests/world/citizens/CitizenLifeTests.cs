/*
 * Plays out the life of a town in simulated time and checks what its citizens do and what players
 * see of it. Nearly every test starts its own town, places citizens and players at chosen
 * distances, moves time on with StepSeconds or StepUntil, and then compares positions, goals,
 * states and health. Time passes only through those calls, so the order of steps and waits is part
 * of what is checked. Direct changes to the world mostly go through Server.Do, while what a player
 * sees is read from that player's own copies of the citizens. The offline test has no town and
 * drives a stage and a single peer instead.
 */
using System.Runtime.CompilerServices;
using Modules.Modding;
using Solvane.AI;
using Solvane.Content;
using Solvane.Engine.Navigation;
using Solvane.Modding;
using Solvane.Player;
using Xunit.Abstractions;

namespace Solvane.Tests;

public sealed class CitizenLifeTests(ITestOutputHelper output)
{
    /// <summary>
    /// Bodies are placed as offsets from this point, so the distances between them are known
    /// exactly.
    /// </summary>
    private static readonly Vector3 Quay = new(10, 0, -56);

    [Fact]
    public void In_ten_minutes_every_goal_occurs_and_nobody_but_a_quarreller_is_stuck_or_anyone_in_a_wall()
    {
        using var town = Town.Dedicated(new ServerSettings());
        town.FrameRate = 20;
        var player = town.Join();
        var goals = new Dictionary<string, int>();
        // Holds, for each citizen, the place it is measured from and the second at which that
        // place was set. Entries are not removed when a citizen dies, so the final count covers
        // all who were seen alive.
        var lastMoved = new Dictionary<Citizen, (Vector3 From, int At)>();

        for (var second = 0; second < 600; second++)
        {
            // Once a minute a player appears beside a different citizen for five seconds, which
            // gives LookAtPlayer its occasion. Second 150, for example, picks citizen 2 and second
            // 570 picks citizen 9, so at least ten citizens must be there.
            if (second % 60 == 30) player.Teleport(town.Citizens[second / 60].Pos + Vector3.UnitX * 0.8f);
            if (second % 60 == 35) player.Teleport(TownPlaces.Named["Lighthouse"].Position);
            // Cash at a citizen's feet gives the TakeItem goal its occasion.
            if (second == 100) town.DropCash(town.Citizens[0].Pos, 20);
            town.StepSeconds(1);

            foreach (var citizen in town.Citizens.Where(citizen => citizen.State != NPCState.Dead))
            {
                // Adds one for each living citizen in each second, so the totals are
                // citizen-seconds. A citizen without a goal is passed over.
                if (citizen.ThinkingGoal.Current?.GetType().Name is { } goal) goals[goal] = goals.GetValueOrDefault(goal) + 1;
                // Two who stand side by side quarrel for as long as neither is made to leave.
                var isQuarrelling = citizen.ThinkingGoal.Current is YellingGoal;
                // The anchor moves only for a newcomer, a quarreller, or a citizen more than 3
                // away from it. Pacing about within that distance does not count as moving: one
                // anchored at second 100 and still near there at second 160 fails the check below.
                if (!lastMoved.TryGetValue(citizen, out var last) || isQuarrelling || Vector3.Distance(last.From, citizen.Pos) > 3)
                    last = lastMoved[citizen] = (citizen.Pos, second);

                Assert.True(second - last.At < 60, $"A citizen is stuck at {citizen.Pos} in {citizen.ThinkingGoal.Current}.");
                // The small search radius of 0.05 means that the citizen must stand practically on
                // the walkable mesh, not merely near it.
                Assert.True(town.Server.App.Navigation.Mesh!.SamplePosition(citizen.Pos, 0.05f, out _));
            }
        }

        var quarrelling = town.Citizens.Count(citizen => citizen.ThinkingGoal.Current is YellingGoal);
        output.WriteLine($"Seconds in each goal: {string.Join(", ", goals)}. {lastMoved.Count} citizens lived.");
        output.WriteLine($"{quarrelling} of {town.Citizens.Count} quarrel at the end.");

        // The aggressive fight whoever they meet until one falls; the fallen are replaced.
        Assert.InRange(town.Citizens.Count, 25, 30);
        // The lists must match exactly, so a goal that never occurs fails the test, and so does
        // one that is not named here.
        Assert.Equal(
            ["AttackTarget", "Explore", "LookAtPlayer", "ReachHome", "Sitting", "TakeItem", "Yelling"],
            goals.Keys.Order().Select(goal => goal.Replace("Goal", "")));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Every_player_sees_the_same_citizens_and_has_staff_of_their_own(bool hosted)
    {
        using var town = Town.Start(hosted, Town.Quiet with { Citizens = 6 });
        var players = new[] { town.Join(), town.Join() };

        foreach (var player in players)
        {
            foreach (var citizen in town.Citizens)
            {
                // The original is the server's citizen, and the copy is the same networked object
                // as this player's own app holds it.
                var (original, copy) = (citizen.Get<NetworkNPC>(), player.CopyOf(citizen.Get<NetworkNPC>()));
                Assert.Equal(original.AppearanceViewModel.MeshNodes, copy.AppearanceViewModel.MeshNodes);
                // A copy may trail its original while it walks, so up to 2 of difference is
                // accepted.
                Assert.InRange(Vector3.Distance(citizen.Pos, copy.Transform.Position), 0, 2);
                // The copy has no agent to plan a path with; it has to follow the position it is
                // sent.
                Assert.Null(copy.Find<NavAgent>());
            }

            var staff = player.App.Scenes.FindAll<RolePlayer>();
            Assert.Equal(6, staff.Count);
            Assert.All(staff, figure => Assert.Equal(figure.roleType, figure.Get<OfflineNPC>().AppearanceViewModel.OutfitType));

            // Nobody is near enough to be looked at, so each still faces the way that the world does.
            Assert.All(staff, figure => Assert.Equal(Vector3.UnitZ, figure.Transform.Forward));
        }

        // The server of a hosted town also holds a set of six staff, while a dedicated server
        // holds none, since staff belong to each player's scene and not to the shared world.
        Assert.Equal(hosted ? 6 : 0, town.Server.App.Scenes.FindAll<RolePlayer>().Count);
    }

    [Fact]
    public void A_citizen_runs_from_a_shot_within_earshot_and_calms_down_again()
    {
        using var town = Town.Dedicated();
        // Only the first citizen is near the shot, which is fired 3 from it; the one in the park
        // shows that the panic does not spread over the whole town.
        var (near, far) = (town.SpawnCitizen(Quay), town.SpawnCitizen(TownPlaces.Named["Park"].Position));

        town.Server.Do(() => ShotsTracker.Instance!.RegisterShot(Quay - Vector3.UnitX * 3));
        // Waits for real running rather than for the mood alone, with 0.1 allowed for a speed that
        // only approaches its limit.
        town.StepUntil(() => near.GetSteering().Velocity.Length() > Steering.RunningSpeed - 0.1f);
        Assert.NotEqual(Adrenaline.Panic, far.Adrenaline);

        town.StepSeconds(6);
        var shot = Quay - Vector3.UnitX * 3;
        // It started 3 from the shot, so a distance of more than 5 shows that it ran away and not
        // just anywhere.
        Assert.True(Vector3.Distance(near.Pos, shot) > 5, $"It has only got to {near.Pos}.");

        // Calming down goes through Bored before Calm. The 40 seconds of the second wait begin
        // only when the first wait has ended.
        town.StepUntil(() => near.Adrenaline == Adrenaline.Bored, seconds: 21);
        town.StepUntil(() => near.Adrenaline == Adrenaline.Calm, seconds: 40);
    }

    [Fact]
    public void Two_who_meet_quarrel_for_as_long_as_they_stand_together_and_stop_when_one_leaves()
    {
        using var town = Town.Dedicated();
        // The paused citizen stays put, so the quarrel can end only by the other's doing or by the
        // teleport below.
        var still = town.SpawnCitizen(Quay, paused: true);
        var other = town.SpawnCitizen(Quay + Vector3.UnitX * 0.8f);

        town.StepUntil(() => other.ThinkingGoal.Current is YellingGoal);
        // Keeps the goal object itself, because the next quarrel is a new object of the same type
        // and a comparison of types would not tell them apart.
        var (quarrel, facing) = (other.ThinkingGoal.Current, other.Transform.Rotation);
        town.StepUntil(() => other.ThinkingGoal.Current != quarrel, seconds: 30);
        // The wait stops as soon as the goal is replaced, before the new quarrel has turned the
        // citizen, so the rotation must still be that of the first.
        Assert.Equal(facing, other.Transform.Rotation);

        // It turns a little at the start of each quarrel, and never tires of them.
        town.StepSeconds(20);
        Assert.Equal((Adrenaline.Calm, typeof(YellingGoal)), (other.Adrenaline, other.ThinkingGoal.Current?.GetType()));
        Assert.NotEqual(facing, other.Transform.Rotation);

        // This widens the gap from 0.8 to 3.8, and a tenth of a second must be enough for the
        // quarrel to end.
        town.Server.Do(() => still.Get<NetworkTransform>().Teleport(Quay - Vector3.UnitX * 3, Quaternion.Identity));
        town.StepSeconds(0.1);
        Assert.IsNotType<YellingGoal>(other.ThinkingGoal.Current);
    }

    [Fact]
    public void An_aggressive_citizen_punches_a_neighbour_once_a_second_and_fights_on_until_it_falls()
    {
        using var town = Town.Dedicated();
        var victim = town.SpawnCitizen(Quay, paused: true).Get<NPCHealthView>().HealthViewModel;
        var bully = town.SpawnCitizen(Quay + Vector3.UnitX * 2, aggressive: true);

        // Stops at the first punch, which brings health from 100 to 85. The 2.5 seconds after it
        // hold two more punches, at about one and two seconds, hence 100 - 3 * 15 = 55.
        town.StepUntil(() => victim.Health < 100);
        town.StepSeconds(2.5);
        Assert.Equal((NPCState.Boxing, 55), (bully.State, victim.Health));

        // A fight lasts some five seconds, and the next begins at once.
        town.StepUntil(() => !victim.IsAlive, seconds: 20);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_player_is_fair_game_from_the_moment_they_arrive_and_is_looked_at_while_they_stand_by(bool hosted)
    {
        using var town = Town.Start(hosted);
        var player = town.FirstPlayer();
        player.Teleport(Quay);
        var bully = town.SpawnCitizen(Quay + Vector3.UnitX * 0.9f, aggressive: true);
        town.StepUntil(() => player.Health < 100, seconds: 5);

        var onlooker = town.SpawnCitizen(Quay + new Vector3(30, 0, 0));
        // With the bully gone, nobody goes on hitting the player during the 30 seconds beside the
        // onlooker.
        town.Server.Do(() => bully.Object.Destroy());
        player.Teleport(onlooker.Pos + Vector3.UnitX * 0.8f);
        town.StepSeconds(30);
        // Uses the player's body on the server, since that is the one the citizen turns to. With
        // both vectors of unit length, a dot product above 0.95 means an angle of less than about
        // 18 degrees.
        var toPlayer = (player.BodyOn(town.Server).Transform.Position - onlooker.Pos).Flat.Normalized;
        Assert.IsType<LookAtPlayerGoal>(onlooker.ThinkingGoal.Current);
        Assert.True(Vector3.Dot(onlooker.Transform.Forward, toPlayer) > 0.95f, "It should face the player.");

        player.Teleport(onlooker.Pos + Vector3.UnitX * 2.5f);
        town.StepSeconds(0.5);
        Assert.IsNotType<LookAtPlayerGoal>(onlooker.ThinkingGoal.Current);
    }

    [Fact]
    public void A_citizen_who_met_a_player_keeps_nothing_of_them_once_they_have_gone()
    {
        using var town = Town.Dedicated();
        var onlooker = town.SpawnCitizen(Quay);
        // The player exists only in the frame of that method, which is kept from being inlined, so
        // no local variable here can hold on to them during the collection.
        var gone = MeetAndLeave(town, onlooker);
        town.StepSeconds(3);

        GC.Collect();
        // The town is still in use at this point, so anything that it or the citizen kept of the
        // player would keep a target alive and fail the test.
        Assert.DoesNotContain(gone, left => left.IsAlive);
    }

    /// <summary>The victim is the host, a guest, or a client of a dedicated server; the other player looks on.</summary>
    [Theory, InlineData(true, true), InlineData(true, false), InlineData(false, false)]
    public void A_citizens_punch_is_heard_and_seen_by_its_victim_and_by_those_nearby(bool hosted, bool hostIsHit)
    {
        using var town = Town.Start(hosted);
        var (first, second) = hosted ? (town.Host, town.Join()) : town.JoinTwo();
        var (victim, onlooker) = hostIsHit ? (first, second) : (second, first);
        victim.Teleport(Quay);
        onlooker.Teleport(Quay + Vector3.UnitZ * 4);
        // Each player gets a list of the places where their own app played a hit. ToArray runs the
        // lazy query at once; without it nobody would be listening until the assertions, after the
        // punches had been thrown.
        var thuds = new[] { victim, onlooker }.Select(player =>
        {
            var heard = new List<Vector3>();
            player.App.Sound.Posted += (sound, source) =>
            {
                if (sound == Sounds.Hit) heard.Add(source.Transform.Position);
            };
            return heard;
        }).ToArray();

        // The bully is spawned last, when both listeners are in place, so that the first thud is
        // not missed.
        var bully = town.SpawnCitizen(Quay + Vector3.UnitX * 1.5f, aggressive: true);
        town.StepUntil(() => victim.Health <= 70, seconds: 20);
        town.Settle();

        // Each punch takes 15, so a health of 70 means two punches and 55 means three.
        var punches = (100 - victim.Health) / 15;
        Assert.All(thuds, heard =>
        {
            // One thud fewer is accepted, as the last punch may have reached the health before its
            // sound was played.
            Assert.InRange(heard.Count, punches - 1, punches);
            Assert.All(heard, at => Assert.InRange(Vector3.Distance(at, victim.Position + Vector3.Up * 1.3f), 0, 0.5f));
        });
        // The burst belongs to the bully's copy in the victim's app, yet it must appear on the
        // victim at the same height as the sound.
        var blow = victim.Read(() => victim.CopyOf(bully.Object).FindInChildren<ParticleSystem>()!.Transform.Position);
        Assert.InRange(Vector3.Distance(blow, victim.Position + Vector3.Up * 1.3f), 0, 0.5f);
    }

    /// <summary>
    /// Sent to a bed, as a quarrel with the player who stands there would send it, a citizen stops at the edge of the
    /// hospital's forecourt, out of that player's reach.
    /// </summary>
    [Fact]
    public void A_citizen_sent_to_a_bed_of_the_hospital_stops_out_of_reach_of_it()
    {
        const float Reach = 3.3f;
        using var town = Town.Dedicated();
        var bed = TownPlaces.All(Place.HospitalSpawn)[0];
        var citizen = town.SpawnCitizen(bed.Ahead(8), paused: true);
        town.Server.Do(() => citizen.Get<NavAgent>().Destination = bed.Position);
        town.StepSeconds(8);

        // The citizen started 8 in front of the bed. Having moved at least 2.5 shows that it set
        // out, so the distance checked next is not met by merely standing still.
        Assert.InRange(Vector3.Distance(citizen.Pos, bed.Ahead(8)), 2.5f, 8);
        Assert.True(Vector3.Distance(citizen.Pos, bed.Position) > Reach, $"The citizen came to the bed, at {citizen.Pos}.");
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_dead_lie_for_ten_seconds_and_are_replaced_but_the_removed_are_not(bool hosted)
    {
        using var town = Town.Start(hosted, Town.Quiet with { Citizens = 2 });
        var player = town.Join();
        var (victim, removed) = (town.Citizens[0], town.Citizens[1]);
        // The copy is fetched while the victim lives, so that it can still be questioned after the
        // body has been taken away.
        var seen = player.CopyOf(victim.Get<NetworkNPC>());
        player.Teleport(victim.Pos + Vector3.UnitX * 4);

        town.Server.Do(() =>
        {
            town.Server.The<NPCNetworkManager>().DestroyNPC(removed.Object);
            // A full 100 of damage kills at once. The arrest and the revival that follow must not
            // bring the dead back, which the state checked below shows.
            victim.Get<NPCHealthView>().DealDamage(100, DamageType.Ranged);
            victim.Get<NPCAnimator>().HandleArrested();
            victim.Get<NPCAnimator>().HandleRevive();
        });
        town.StepSeconds(9.5);
        Assert.Equal(NPCState.Dead, victim.State);
        // The body stays visible to the player, but nothing collides with it any more.
        Assert.True(seen.IsDead && !seen.Get<Collider>().Enabled);

        // By 14.5 seconds after the death the body is gone and the replacement has not come yet.
        // One second later exactly one citizen exists, although the town began with two, because
        // the removed one is not made up for.
        town.StepSeconds(5);
        Assert.False(seen.Exists());
        Assert.Empty(town.Citizens);

        town.StepSeconds(1);
        Assert.Single(player.App.Scenes.FindAll<NetworkNPC>());
    }

    [Fact]
    public void Cash_laid_before_a_citizen_is_traded_for_its_worth_or_run_off_with()
    {
        using var town = Town.Dedicated();
        var player = town.Join();
        var citizen = town.SpawnCitizen(Quay);
        var (trades, thefts) = (0, 0);

        // Which outcome comes is left to chance, so the attempt is repeated until both have been
        // seen, at most 30 times.
        for (var tries = 0; tries < 30 && (trades == 0 || thefts == 0); tries++)
        {
            // Clears the panic of an earlier theft, so that panic after this attempt can only come
            // from this one.
            citizen.Adrenaline = Adrenaline.Calm;
            town.DropCash(citizen.Pos, PriceList.PriceOf("Bat"));
            town.StepUntil(() => citizen.State == NPCState.TakeItem);
            player.Teleport(citizen.Pos + Vector3.UnitZ);
            town.StepUntil(() => citizen.State != NPCState.TakeItem);
            town.StepSeconds(0.3);

            // Running off shows itself as panic; any other mood is counted as a trade, and the
            // items seen next must bear that out.
            if (citizen.Adrenaline == Adrenaline.Panic) thefts++;
            else trades++;
            // Each trade leaves one more bat in the world and a theft leaves none, so a miscounted
            // outcome shows at once.
            Assert.Equal(Enumerable.Repeat("Bat", trades), ItemsSeenBy(player));
        }

        Assert.True(trades > 0 && thefts > 0);
    }

    [Fact]
    public void An_offer_is_likelier_the_nearer_its_value_and_the_cheaper()
    {
        BalanceService.NpcInteractData[] offers = [new(ModType.Food, 0, 40), new(ModType.Food, 1, 100)];
        var random = new RandomSource(1);

        var cheaper = Enumerable.Range(0, 1400).Count(_ => MoneyTracker.Choose(offers, 50, random) == offers[0]);
        // The range is centred on 1200 of 1400 draws, six in seven for the offer of 40 when the
        // sum is 50. The offer of 100 is both dearer and further off.
        Assert.InRange(cheaper, 1160, 1240);
    }

    [Fact]
    public void The_offline_scene_fills_with_citizens_who_walk_die_and_are_replaced()
    {
        using var stage = new Stage();
        var settings = new GameSettings { Server = new ServerSettings { Citizens = 4 } };
        var peer = new Peer(stage, "offline", GameApp.Create(stage.OptionsFor("offline"), settings));
        peer.Do(() => peer.App.Scenes.LoadNow("citizens"));
        stage.StepSeconds(3);

        var citizens = peer.App.Scenes.FindAll<Citizen>();
        Assert.Equal(4, citizens.Count);
        Assert.Contains(citizens, citizen => Vector3.Distance(citizen.Pos, citizen.HomePoint) > 2);

        peer.Do(() => citizens[0].Get<NPCHealthView>().DealDamage(100, DamageType.Fists));
        // Looks for a citizen who was not among the first four, since a count alone could not tell
        // a replacement from a survivor.
        stage.StepUntil(() => peer.App.Scenes.FindAll<Citizen>().Except(citizens).Any(), seconds: 15.5);
        Assert.False(citizens[0].Exists());
    }

    /// <summary>The player's client and their body on the server, watched from afar once they have left.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] MeetAndLeave(Town town, Citizen onlooker)
    {
        var player = town.Join();
        player.Teleport(onlooker.Pos + Vector3.UnitX * 0.8f);
        town.StepUntil(() => onlooker.ThinkingGoal.Current is LookAtPlayerGoal, seconds: 30);
        // Watches both ends, the client's whole app and the body that the server kept for it.
        WeakReference[] gone = [new(player.App), new(player.BodyOn(town.Server))];
        player.Leave();
        return gone;
    }

    /// <summary>
    /// Repeats are kept, so the result can be compared as a count of items. Views without data are
    /// left out before parsing.
    /// </summary>
    private static IEnumerable<string> ItemsSeenBy(Peer peer) => peer.App.Scenes.FindAll<ModObjectView>()
        .Where(view => !string.IsNullOrEmpty(view.modData))
        .Select(view => new KvxFileParser(view.modData).GetItemName());
}
