/*
 * Writes physics and mouse callbacks down as short words in the order they arrive; a test adds it
 * to an object, steps the world and compares Heard with an expected list.
 */
namespace Solvane.Engine.Tests;

/// <summary>Notes all that physics tells its object.</summary>
internal sealed class Ear : Component, ITriggerListener, ICollisionListener, IMouseListener
{
    public List<string> Heard { get; } = [];
    /// <summary>
    /// Counted rather than listed, because a stay repeats while the contact lasts.
    /// </summary>
    public int Stays { get; private set; }

    public void OnTriggerEnter(Collider other) => Heard.Add("enter");
    public void OnTriggerStay(Collider other) => Stays++;
    public void OnTriggerExit(Collider other) => Heard.Add("exit");
    /// <summary>
    /// The speed is rounded, so an impact at 5.94 reads "hit at 6".
    /// </summary>
    public void OnCollisionEnter(Collision collision) => Heard.Add($"hit at {collision.ImpactSpeed:0}");
    public void OnCollisionExit(Collider other) => Heard.Add("part");
    public void OnMouseEnter() => Heard.Add("over");
    public void OnMouseExit() => Heard.Add("off");
    public void OnMouseDown() => Heard.Add("down");
    public void OnMouseDrag() => Heard.Add("drag");
    public void OnMouseUp() => Heard.Add("up");
    public void OnMouseClick() => Heard.Add("click");
}
