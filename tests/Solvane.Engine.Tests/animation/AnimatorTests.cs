/*
 * Drives one Animator step by step and reads the outcome from the scene, as the heights of the
 * bones Body and Arm. The shared controller fades its Body layer between heights 0 and 1 on a
 * bool, while a trigger sends the masked Arm layer to height 5 for one pass. The puppet carries
 * two rigs with the same bones, so a test can move the avatar from one to the other. Parameters
 * are set first and show in the step after.
 */
namespace Solvane.Engine.Tests;

public sealed class AnimatorTests : Sandbox
{
    private static readonly int Up = Animator.IdOf("up");
    private static readonly int Wave = Animator.IdOf("wave");

    private static readonly AnimatorController Controller = new(["Body", "Arm"], plan =>
    {
        var (up, wave) = (plan.Bool("up"), plan.Trigger("wave"));
        var body = plan.Layer("Body");
        var (low, high) = (body.State("Low", AtHeight(0)), body.State("High", AtHeight(1)));
        low.To(high, fade: 0.5f, up);
        high.To(low, fade: 0.5f, !up);

        var arm = plan.Layer("Arm", new BoneMask(new Dictionary<string, float> { ["Arm"] = 1 }));
        var free = arm.State("Free");
        // Both conditions must hold, so the trigger opens nothing while Up is set. Then leads back
        // to Free after the one second clip.
        free.To(arm.State("Wave", AtHeight(5)).Then(free, fade: 0.1f), fade: 0.1f, wave, !up);
    });

    private readonly Animator _animator = new() { Controller = Controller, Avatar = new Avatar("First") };

    public AnimatorTests() => Add(new SceneObject("Puppet", _animator).WithChildren(Rig("First"), Rig("Second")));

    [Fact]
    public void Interrupted_fades_never_jump()
    {
        for (var frame = 0; frame < 120; frame++)
        {
            var before = HeightOf("Body");
            // Frames 0 to 13 ask for High, 14 to 27 for Low, and from 56 on High stays asked for,
            // so the last fade has time to end at 1.
            _animator.SetBool(Up, frame > 60 || frame / 14 % 2 == 0);
            Step();
            Assert.InRange(HeightOf("Body") - before, -0.06f, 0.06f);
        }

        Assert.Equal(1, HeightOf("Body"), 3);
    }

    [Fact]
    public void A_trigger_plays_a_layer_once_on_its_own_bones()
    {
        _animator.SetTrigger(Wave);
        StepSeconds(0.5);
        Assert.Equal((0, 5), (HeightOf("Body"), MathF.Round(HeightOf("Arm"), 3)));

        StepSeconds(0.6);
        Assert.Equal(0, HeightOf("Arm"));
    }

    [Fact]
    public void A_trigger_that_finds_no_way_open_does_not_fire_later()
    {
        _animator.SetBool(Up, true);
        _animator.SetTrigger(Wave);
        Step();
        // Opens the other half of the condition one step too late: the trigger must already be
        // spent.
        _animator.SetBool(Up, false);
        Step(2);

        Assert.Equal("Free", _animator.StateOf(layer: 1));
    }

    [Fact]
    public void Another_avatar_takes_over_the_pose_and_leaves_the_first_at_rest()
    {
        _animator.SetBool(Up, true);
        StepSeconds(1);
        _animator.Avatar = new Avatar("Second");
        Step();

        Assert.Equal(0, HeightOf("Body"));
        Assert.Equal(1, HeightOf("Body", rig: "Second"), 3);
    }

    /// <summary>
    /// The same pose at any time makes a bone's height read as the blend, 0.5 being halfway from
    /// Low to High.
    /// </summary>
    private static AnimationClip AtHeight(float height) =>
        new($"At {height}", length: 1, boneCount: 2, (_, pose) => pose.Fill(BonePose.Rest with { Offset = Vector3.Up * height }));

    private static SceneObject Rig(string name) =>
        new SceneObject(name).WithChildren(new SceneObject("Body"), new SceneObject("Arm"));

    private float HeightOf(string bone, string rig = "First") =>
        _animator.Object.FindChild(rig)!.FindChild(bone)!.Transform.Position.Y;
}
