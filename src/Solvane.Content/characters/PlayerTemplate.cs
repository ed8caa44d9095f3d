using Solvane.Player;

namespace Solvane.Content;

/// <summary>The object that each connection plays.</summary>
public static class PlayerTemplate
{
    public static Template Player { get; } = new("Player", () =>
    {
        var player = new SceneObject("Player", new NetworkIdentity(), new NetworkTransform(), new Walker()) { Tag = "Player" };
        var animator = player.Add(new Animator { Controller = PlayerController.Asset });
        player.Add(new PlayerAnimator { animator = animator, networkAnimator = player.Add<NetworkAnimator>() });
        return player.WithChildren(CharacterRig.Build(CharacterGender.Male));
    });

    private sealed class Walker : NetworkComponent
    {
        private const float Speed = 4;
        private const float Agility = 10;

        private PlayerAnimator _animator = null!;
        private Vector3 _velocity;

        protected override void OnStart()
        {
            _animator = Get<PlayerAnimator>();
            if (!IsLocalPlayer) return;

            var neck = Object.AddChild(new SceneObject("Camera Root").At(Vector3.Up * 1.5f, Quaternion.Euler(10, 0, 0)));
            Object.AddChild(new SceneObject("Follow Camera", new VirtualCamera { Follow = neck.Transform }));
        }

        protected override void OnUpdate()
        {
            if (!IsLocalPlayer) return;

            var way = new Vector3(App.Input.Axis(Key.A, Key.D), 0, App.Input.Axis(Key.S, Key.W));
            _velocity = Vector3.Blend(_velocity, way.Normalized * Speed, Maths.Damping(Agility, Time.Delta));
            Transform.Position += Transform.TransformDirection(_velocity) * Time.Delta;
            _animator.SetRightValue(_velocity.X);
            _animator.SetForwardValue(_velocity.Z);
        }
    }
}
