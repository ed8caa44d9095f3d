using Solvane.Helpers;

namespace Solvane.Content;

/// <summary>Puts the island's loops at the places that the town's plan marks for them, and a breeze above the listener.</summary>
public static class TownAmbience
{
    public static SceneObject Build() => new SceneObject("Ambience", new AmbientSounds { AmbientEvents = Sounds.Ambient })
        .WithChildren(Sources(Sounds.Fountain, Place.FountainSound))
        .WithChildren(Sources(Sounds.Sea, Place.SeaSound))
        .WithChildren(Sources(Sounds.Gulls, Place.GullSound))
        .WithChildren(Sources(Sounds.Wind, Place.TreeSound))
        .WithChildren(Overhead());

    private static IEnumerable<SceneObject> Sources(SoundEvent sound, Place place) =>
        TownPlaces.All(place).Select(spot => spot.Put(new SceneObject(sound.Name) { Tag = AmbientSounds.Tag }));

    // A soft breeze that keeps above the camera, so that no street between the town's sounds is dead quiet.
    private static IEnumerable<SceneObject> Overhead()
    {
        if (Camera.Main is not { } listener) yield break;

        yield return new SceneObject(Sounds.Breeze.Name, new BasicTargetFollower { target = listener.Transform })
        {
            Tag = AmbientSounds.Tag,
        };
    }
}
