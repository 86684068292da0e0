namespace Tarvok.Platform;

/// <summary>Where an object is. World values are cached, and worked out again only after something has moved.</summary>
public partial class Transform : SceneElement
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private int _version;
    private bool _isStale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The length of each local axis in the world: exact unless an ancestor is scaled unevenly.</summary>
    public Vector3 WorldScale
    {
        get
        {
            ref readonly var world = ref LocalToWorld;
            return new Vector3(world.X.Length(), world.Y.Length(), world.Z.Length());
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Look(value);
    }

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> expects.</summary>
    public ref readonly Matrix4x4 LocalToWorld => ref Fresh()._localToWorld;

    /// <summary>Differs from an earlier reading if the object or an ancestor was moved since.</summary>
    public int Version => Fresh()._version;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    /// <summary>Points the forward axis at a place, unless the object is already there.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        if (!target.IsCloseTo(Position))
            Rotation = Quaternion.Look(target - Position, up ?? Vector3.Up);
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) =>
        Divide(LocalRotation.Inverted * ((Parent?.PointToLocal(world) ?? world) - LocalPosition), LocalScale);

    /// <summary>Turns a direction; position and scale do not affect it.</summary>
    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    /// <inheritdoc cref="DirectionToWorld"/>
    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    /// <summary>For derived kinds whose <see cref="LocalPosition"/> changes without being set.</summary>
    protected void MarkMoved()
    {
        // A stale transform has only stale descendants, so the walk can stop here.
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in Children)
            child.MarkMoved();
    }

    /// <summary>An axis that is scaled to nothing has no inverse; it gives 0 rather than infinity.</summary>
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private Transform Fresh()
    {
        if (_isStale)
            Recompute();
        return this;
    }

    private void Recompute()
    {
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = LocalPosition;

        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _isStale = false;
        _version++;
    }
}
