namespace Tarvok.Framework;

/// <summary>The base of the framework's scene components.</summary>
public class CvBehaviour : Component
{
    private Transform? _transform;

    public Transform transform => _transform ??= Transform;

    public Vector3 position
    {
        get => transform.Position;
        set => transform.Position = value;
    }

    public Vector3 localPosition
    {
        get => transform.LocalPosition;
        set => transform.LocalPosition = value;
    }

    public bool transformIsNull
    {
        get
        {
            InitTransform();
            return !_transform.Exists;
        }
    }

    public void InitTransform() => _transform = Transform;

    public virtual void SetActive(bool active) => SceneObject.SetActive(active);
}

/// <summary>The base of the framework's interface components.</summary>
public class CvUIBehaviour : CvBehaviour;

/// <summary>Marks a component that lives on an object template.</summary>
public class TemplateBehaviour : CvBehaviour;
