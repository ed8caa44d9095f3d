/*
 * Tries the editor's button, slider and debug log in a small sandbox scene. Touchable puts a
 * widget inside a trigger box at the origin, Hand makes a tagged sphere out of its reach, and Move
 * places that sphere and runs the simulation so that contacts can begin or end. The log needs no
 * hand and is read through the simulated user instead.
 */
using Solvane.CharacterEditorModule.Scripts;

namespace Solvane.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Nine units up is well clear of a box that reaches half a unit from the origin, even with the
    /// hand's radius of 0.1.
    /// </summary>
    private static readonly Vector3 Away = new(0, 9, 0);

    private readonly Sandbox _box = new();

    public void Dispose() => _box.Dispose();

    [Fact]
    public void A_hand_that_touches_a_button_twice_in_a_moment_presses_it_once()
    {
        var (button, presses) = (Touchable(new UIButtonObject()), 0);
        button.onButtonClicked.Add(() => presses++);
        var hand = Hand();

        // The two touches begin about 0.12 seconds apart, and the second must not count. After a
        // rest of 0.3 seconds a touch counts again.
        foreach (var place in new[] { Vector3.Zero, Away, Vector3.Zero, Away }) Move(hand, place, seconds: 0.06);
        Move(hand, Away, seconds: 0.3);
        Assert.Equal((1, 0), (presses, button.Transform.LocalPosition.Z));

        Move(hand, Vector3.Zero, seconds: 0.2);
        Assert.Equal((2, -0.1f), (presses, button.Transform.LocalPosition.Z));
    }

    /// <summary>
    /// The same movement gives 60, or 40 when inverted, so the two results mirror each other about
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 40)]
    public void A_hand_carries_a_thumb_along(bool isInverted, float expected)
    {
        var (slider, reported) = (Touchable(new UISliderObject { notVRInvertPositions = isInverted }), 0f);
        slider.onValueChanged.Add(value => reported = value);
        var hand = Hand();

        foreach (var x in new[] { 0, -0.45f, -0.9f }) Move(hand, Vector3.UnitX * x, seconds: 0.1);

        Assert.Equal(expected, reported, tolerance: 0.01);
    }

    [Fact]
    public void The_log_shows_the_newest_message_first_until_space_hides_it()
    {
        _box.App.Scenes.Add(new SceneObject("Log", new InBuildDebugConsole()));
        Log.Info(new string('x', 5000));
        Log.Info("newest");
        _box.Step(2);
        Assert.StartsWith("newest\n\n2.  xxx", _box.Peer.The<InputField>().Value);
        // The first message alone has 5000 characters, so the text must have been cut to about
        // 4000, and the newest message survives because it stands in front.
        Assert.InRange(_box.Peer.The<InputField>().Value.Length, 4000, 4020);

        _box.Peer.Press(Key.Space);
        Assert.False(_box.Peer.Sees("newest"));
    }

    private T Touchable<T>(T widget) where T : Component =>
        _box.App.Scenes.Add(new SceneObject("Widget", new BoxCollider { Size = Vector3.One, IsTrigger = true }, widget)).Get<T>();

    private SceneObject Hand() =>
        _box.App.Scenes.Add(new SceneObject("Hand", new SphereCollider { Radius = 0.1f }) { Tag = PlayerHand.Tag }.At(Away));

    /// <summary>
    /// The hand jumps to its place without passing through the points between, so a drag has to be
    /// made of several moves.
    /// </summary>
    private void Move(SceneObject hand, Vector3 to, double seconds)
    {
        hand.Transform.Position = to;
        _box.StepSeconds(seconds);
    }
}
