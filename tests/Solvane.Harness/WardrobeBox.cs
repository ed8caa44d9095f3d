using Solvane.Content;
using Solvane.Content.Studio;

namespace Solvane.Harness;

/// <summary>The wardrobe scene, with the woman on the rack.</summary>
public sealed class WardrobeBox : Sandbox
{
    public WardrobeBox()
    {
        App.Scenes.LoadNow(WardrobeScene.Definition);
        Step(2);
        Desk = Peer.The<WardrobeDesk>();
    }

    public WardrobeDesk Desk { get; }
}
