namespace Solvane.Content;

/// <summary>Puts the island's loops at the places that the town's plan marks for them.</summary>
public static class TownAmbience
{
    public static SceneObject Build() => new SceneObject("Ambience", new AmbientSounds { AmbientEvents = Sounds.Ambient })
        .WithChildren(Sources(Sounds.Fountain, Place.FountainSound))
        .WithChildren(Sources(Sounds.Sea, Place.SeaSound))
        .WithChildren(Sources(Sounds.Gulls, Place.GullSound))
        .WithChildren(Sources(Sounds.Wind, Place.TreeSound));

    private static IEnumerable<SceneObject> Sources(SoundEvent sound, Place place) =>
        TownPlaces.All(place).Select(spot => spot.Put(new SceneObject(sound.Name) { Tag = AmbientSounds.Tag }));
}
