/*
 * Takes one wardrobe box through four stops, choosing buttons, stepping a second and taking a
 * picture at each, so every later stop starts from what the earlier ones left.
 */
namespace Solvane.Tour;

public sealed class WardrobeTour
{
    [Fact]
    public void Dressing_by_parts_and_baking()
    {
        using var box = new WardrobeBox();
        using var photos = new Photographer(box.Peer);
        Stop("body", "Bake");
        Stop("face", "Face");
        Stop("hat", "Hat", "Next style", "Next colour");
        Stop("police", "Man", "Body", "Next suit", "Bake", "Legs");

        void Stop(string name, params string[] buttons)
        {
            box.Peer.Choose(buttons);
            box.StepSeconds(1);
            photos.Take($"wardrobe-{name}");
        }
    }
}
