/*
 * Moves a bot over the town's navigation mesh and offers its pose and animation as streams for the
 * line to send. Stroll is a routine that shifts the transform and sets the target speed; Animate,
 * called once a frame, eases the animator's forward value towards that speed.
 */
using Solvane.Content;
using Solvane.Player;

namespace Solvane.Bench;

/// <summary>As much of a player as its samples are taken from. It never joins a scene.</summary>
internal sealed class BotBody
{
    private const float WalkingSpeed = 2, SprintingSpeed = 5;
    private const float AnimationChangeRate = 6;

    private readonly SceneObject _body;
    private readonly PlayerAnimator _animator;
    private float _speed;

    public BotBody(uint netId, BotScript script)
    {
        var (pose, moves) = (new NetworkTransform(), new NetworkAnimator());
        _animator = new PlayerAnimator { animator = new Animator { Controller = PlayerController.Asset } };
        _body = new SceneObject("Bot", new NetworkIdentity { NetId = netId }, pose, _animator.animator, moves);
        // The places are those on the real client's player, of whose components this body has only
        // a few.
        pose.Bind(script.Pose.Place);
        moves.Bind(script.Moves.Place);
        Streams = [pose, moves];
        _animator.SetGroundedState(true);
        _body.Transform.Position = Anywhere();
    }

    public StreamedComponent[] Streams { get; }

    private App App => _body.App;

    public void Animate() =>
        _animator.SetForwardValue(Maths.Blend(_animator.GetForwardValue(), _speed, AnimationChangeRate * App.Time.Delta));

    /// <summary>Makes for some other part of the town, and stops when the time is up.</summary>
    public IEnumerator<Wait> Stroll(float seconds)
    {
        var (place, until) = (_body.Transform, App.Time.Now + seconds);
        _speed = App.Random.Chance(0.5f) ? WalkingSpeed : SprintingSpeed;
        foreach (var corner in TownGround.Navigation.Mesh.CalculatePath(place.Position, Anywhere()).Corners)
        {
            // A corner counts as reached once it is within one frame's step, so the body does not
            // overshoot: at speed 5 and 0.02 s that is 0.1. When the time is up the condition
            // fails for the remaining corners too, and the stroll ends.
            while (App.Time.Now < until && corner - place.Position is var way && way.Length() > _speed * App.Time.Delta)
            {
                place.SetPose(place.Position + way.Normalized * _speed * App.Time.Delta, Quaternion.Euler(0, way.Heading, 0));
                yield return Wait.NextFrame;
            }
        }

        _speed = 0;
    }

    private Vector3 Anywhere() => TownGround.Navigation.Mesh.RandomPoint(App.Random);
}
