/*
 * Checks the helpers that the game's classes build on: two kinds of singleton, dictionaries stored
 * as JSON pairs, and members reached by a text key. Components are placed in a sandbox and
 * stepped, while the dictionaries go straight through the JSON reader and writer.
 */
using Solvane.Helpers;
using Solvane.HelpersModule;
using Solvane.HelpersModule.Scripts;

namespace Solvane.Game.Tests;

public sealed class FrameworkTests : Sandbox
{
    [Fact]
    public void Of_two_scene_singletons_the_first_stays()
    {
        var (first, second) = (Place(new Service()), Place(new Service()));
        // The step lets the surplus object be removed, so its existence is checked only
        // afterwards.
        Step();

        Assert.Same(first, Service.Instance);
        Assert.False(second.Object.Exists());
        Assert.True(Peer.HasLogged("Trying to assigning a singleton twice: Service."));
    }

    [Fact]
    public void Of_two_behaviour_singletons_the_newest_takes_over()
    {
        // The error has to be announced before the second one is placed, since that is what logs
        // it.
        Peer.ExpectError("Assigning a singleton twice: SceneOrganizer");
        var (first, second) = (Place(new SceneOrganizer()), Place(new SceneOrganizer()));
        // Destroying the older one must not clear the reference, which already points to the
        // newer. Only when that goes too does it become null.
        first.Destroy();
        Step();
        Assert.Same(second, SceneOrganizer.Obj);

        second.Destroy();
        Step();
        Assert.Null(SceneOrganizer.Obj);
    }

    [Fact]
    public void A_stored_dictionary_keeps_its_order_and_the_last_of_two_values()
    {
        // The null entry is skipped. Key 1 comes twice and keeps its first place but takes the
        // later value, so "c" stands before "b".
        var dictionary = Json.Read<PairListDictionary<int, string>>(
            """{"keyValueData":[{"key":1,"value":"a"},{"key":2,"value":"b"},null,{"key":1,"value":"c"}]}""");

        Assert.Equal("""{"keyValueData":[{"key":1,"value":"c"},{"key":2,"value":"b"}]}""", Json.Write(dictionary));
        Assert.Empty(Json.Read<PairListDictionary<int, string>>("{}"));
        // Three keys meet two values, and the key without a partner is dropped.
        Assert.Equal(2, Json.Read<PairListsDictionary<int, int>>("""{"keyData":[1,2,3],"valueData":[4,5]}""").Count);
    }

    [Fact]
    public void A_stored_pair_without_a_value_is_kept_and_saved_again()
    {
        // An explicit null and a missing value are read alike, and both are written back as null.
        var dictionary = Json.Read<PairListDictionary<int, string>>(
            """{"keyValueData":[{"key":1,"value":null},{"key":2,"value":"b"},{"key":3}]}""");

        Assert.Equal([1, 2, 3], dictionary.Keys);
        Assert.Null(dictionary[1]);
        Assert.Equal(
            """{"keyValueData":[{"key":1,"value":null},{"key":2,"value":"b"},{"key":3,"value":null}]}""",
            Json.Write(dictionary));
    }

    [Fact]
    public void Marked_members_are_reached_by_their_keys_and_no_others()
    {
        // The type has to be registered before its members can be found by key.
        SubscriptionHelper.Register(typeof(Service));
        var service = Place(new Service());

        SubscriptionHelper.SetProperty("Service", "Level", service, 4);
        Assert.Equal(12, SubscriptionHelper.ExecuteMethod<int>("Service", "Times", service, 3));

        // Destroy is a real method of the component but is not marked, so the call is refused with
        // an error and the service stays alive.
        Peer.ExpectError("Key Service or method Destroy don't exist in memory.");
        SubscriptionHelper.ExecuteMethod("Service", "Destroy", service);
        Assert.False(service.IsDestroyed);
    }

    [Observable]
    private sealed class Service : SceneSingleton<Service>
    {
        /// <summary>
        /// The key replaces the member's own name, so it is reached as "Level". Times has no key
        /// and goes by its name, and with a level of 4 and a factor of 3 it returns 12.
        /// </summary>
        [Observable("Level")] public int Current { get; set; }

        [Observable] public int Times(int factor) => Current * factor;
    }
}
