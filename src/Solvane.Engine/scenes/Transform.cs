using System.Runtime.InteropServices;

namespace Solvane.Engine;

/// <summary>A scene object's pose, and its place in the tree. World values are worked out when they are asked for.</summary>
public sealed class Transform
{
    private List<Transform>? _children;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>The world pose has changed. Raised once until a world value is read again; read none in the handler.</summary>
    public event Action? Moved;

    /// <summary>A child was added, removed or moved among its siblings.</summary>
    public event Action? ChildrenChanged;

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>Its place among its parent's children, or among the roots of its scene.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? Object.Scene?.IndexOfRoot(Object) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings) return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.ChildrenChanged?.Invoke();
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocalPose(value, _localRotation);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocalPose(_localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value) return;

            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (_isStale) Recompute();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world; exact unless a turned child hangs under an unevenly scaled parent.</summary>
    public Vector3 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale) Recompute();
            return ref _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (_localPosition == position && _localRotation == rotation) return;

        _localPosition = position;
        _localRotation = rotation;
        MarkStale();
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 target) => Rotation = Quaternion.LookAlong(target - Position);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>True for the ancestor itself, too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves this under another parent, or with none to the root of its scene. A live parent wakes it.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        // What is destroyed stays in its tree, since that is where the end of the frame looks for it.
        if (parent == Parent || Object.IsDestroyed) return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Object} cannot be put inside itself.");
        if (parent is { Object.Scene: null } && Object.Scene is not null)
            throw new InvalidOperationException($"{Object} is in a scene and cannot be put under the dormant {parent.Object}.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        if (Parent is null) Object.Scene?.RemoveRoot(Object);
        Detach();

        Parent = parent;
        if (parent is null) Object.Scene?.AddRoot(Object);
        else (parent._children ??= []).Add(this);
        MarkStale();

        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var localScale = scale / (parent?.Scale ?? Vector3.One);
            if (localScale.IsAllFinite) LocalScale = localScale;
        }

        if (parent?.Object.Scene is { } scene) Object.Join(scene);
        parent?.ChildrenChanged?.Invoke();
        Object.RefreshActivity();
    }

    internal void Detach()
    {
        if (Parent is not { } parent) return;

        Parent = null;
        parent._children!.Remove(this);
        parent.ChildrenChanged?.Invoke();
    }

    private void MarkStale()
    {
        // A stale transform's descendants are all stale already.
        if (_isStale) return;

        _isStale = true;
        Moved?.Invoke();
        foreach (var child in Children) child.MarkStale();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        if (_localScale != Vector3.One) local = Matrix4x4.CreateScale(_localScale) * local;
        local.Translation = _localPosition;

        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _isStale = false;
    }
}
