namespace Tarvok;

/// <summary>
/// A line from the muzzle to the first thing in its way, with a cursor there that keeps its size on the screen.
/// </summary>
/// <typeparam name="T">What to look for around the end of the line.</typeparam>
public class Laser<T> : Component where T : Component
{
    private const float ProbeLength = 1000;
    private const float LengthWithoutHit = 500;

    [Wired] public LineRenderer lineRenderer = null!;
    public LockedCanvas? lockedCanvas;
    [Wired] public SceneObject cursor = null!;

    /// <summary>The distance at which the cursor's scale is <see cref="refCursorScale"/>.</summary>
    public float refDistance = 5.5f;

    public float refCursorScale = 0.07f;
    public float refSphereRadius = 1;

    /// <summary>The distance at which the target sphere's radius is <see cref="refSphereRadius"/>.</summary>
    public float refDistanceRadius = 22.53f;

    private readonly List<Collider> _overlaps = [];
    private readonly List<T> _targets = [];
    private float _distance;
    private bool _isOn;
    private Vector3 sphereOrigin;

    /// <summary>The end of the line, which is the centre of the target sphere.</summary>
    public Vector3 HitPoint => sphereOrigin;

    public void TurnOn(bool on)
    {
        lineRenderer.IsEnabled = _isOn = on;
        cursor.SetActive(on);
    }

    public void Toggle() => TurnOn(!_isOn);

    /// <summary>Moves the line, also while it is hidden.</summary>
    /// <returns>
    /// For each collider in the target sphere, the <typeparamref name="T"/> of its root object if that has one. The
    /// next call refills the same list.
    /// </returns>
    public List<T> UpdateAim(Vector3 origin, Vector3 aimDir, LayerMask mask)
    {
        var aim = new Ray(origin, aimDir);
        sphereOrigin = Physics.Raycast(aim, out var hit, ProbeLength, mask) ? hit.Point : aim.PointAt(LengthWithoutHit);
        UpdateLaser(origin, sphereOrigin);

        _targets.Clear();
        var radius = _distance / refDistanceRadius * refSphereRadius;
        Physics.OverlapSphere(sphereOrigin, radius, mask, _overlaps);
        foreach (var collider in _overlaps)
        {
            if (collider.Transform.Root.Find<T>() is { } target)
                _targets.Add(target);
        }

        return _targets;
    }

    public void UpdateLaser(Vector3 pos1, Vector3 pos2)
    {
        lineRenderer.SetPositions(pos1, pos2);
        _distance = Vector3.Distance(pos1, pos2);
        cursor.Transform.Position = pos2;
        cursor.Transform.LocalScale = new Vector3(_distance / refDistance * refCursorScale);
    }

    /// <summary>Puts a pulsing lock marker on a target.</summary>
    public LockedCanvas Lock(Lockable target)
    {
        var marker = (lockedCanvas ?? throw new InvalidOperationException($"{this} has no lock marker.")).Copy(target);
        marker.SceneObject.SetActive(true);
        marker.Animate();
        return marker;
    }

    protected override void OnCreated()
    {
        var line = lineRenderer.Transform;
        line.SetParent(null);
        line.SetPose(Vector3.Zero, Quaternion.Identity);
        line.LocalScale = Vector3.One;
    }
}

/// <summary>The gun's laser.</summary>
public sealed class LaserEnnemy : Laser<Ennemy>;
