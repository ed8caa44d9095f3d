using System.Collections.Frozen;

namespace Solvane.Engine.Animation;

/// <summary>The rules by which parameters choose and mix clips, shared by all animators that play by them.</summary>
public sealed class AnimatorController : IAsset
{
    private readonly FrozenDictionary<int, int> _indexesById;

    /// <param name="bones">The names of the objects that it moves, in the order of its clips' poses.</param>
    public AnimatorController(IEnumerable<string> bones, Action<ControllerPlan> describe)
    {
        var plan = new ControllerPlan([.. bones]);
        describe(plan);
        (Bones, Parameters, Layers) = (plan.Bones, [.. plan.Parameters], [.. plan.Layers]);
        _indexesById = Parameters.ToDictionary(parameter => parameter.Id, parameter => parameter.Index).ToFrozenDictionary();
    }

    public static AnimatorController Empty { get; } = new([], _ => { });

    internal string[] Bones { get; }
    internal AnimatorParameter[] Parameters { get; }
    internal AnimatorLayer[] Layers { get; }

    /// <summary>A controller that only ever plays one clip.</summary>
    public static AnimatorController Playing(IEnumerable<string> bones, AnimationClip clip) =>
        new(bones, plan => plan.Layer(clip.Name).State(clip.Name, clip));

    internal int IndexOf(int id) => _indexesById.GetValueOrDefault(id, -1);
}
