/*
 * Gathers what the describe callback of an AnimatorController declares; that constructor then
 * copies both lists into arrays, so a parameter or layer added after the callback returns does not
 * reach the controller.
 */
namespace Solvane.Engine.Animation;

/// <summary>Collects the parameters and layers of a controller while it is described.</summary>
public sealed class ControllerPlan
{
    internal ControllerPlan(string[] bones) => Bones = bones;

    internal string[] Bones { get; }
    internal List<AnimatorParameter> Parameters { get; } = [];
    internal List<AnimatorLayer> Layers { get; } = [];

    public AnimatorParameter Float(string name, float smoothTime = 0) => Add(name, ParameterKind.Float, smoothTime: smoothTime);

    public AnimatorParameter Integer(string name) => Add(name, ParameterKind.Integer);

    public AnimatorParameter Bool(string name, bool initially = false) => Add(name, ParameterKind.Bool, initially ? 1 : 0);

    public AnimatorParameter Trigger(string name) => Add(name, ParameterKind.Trigger);

    public AnimatorLayer Layer(string name, BoneMask? mask = null)
    {
        Layers.Add(new AnimatorLayer(this, name, mask));
        return Layers[^1];
    }

    private AnimatorParameter Add(string name, ParameterKind kind, float initially = 0, float smoothTime = 0)
    {
        // The count before adding becomes the index, so the first parameter gets 0 and list
        // position equals Index, by which conditions and ParameterValues find values.
        Parameters.Add(new AnimatorParameter(Parameters.Count, name, kind, initially, smoothTime));
        return Parameters[^1];
    }
}
