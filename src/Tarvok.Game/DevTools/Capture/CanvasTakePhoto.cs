namespace Corvane.Internal;

/// <summary>The canvas of a photo booth. The game has no use of a device's camera, so it removes itself.</summary>
public sealed class CanvasTakePhoto : Component
{
    public Slider? sliderScale;
    public bool useSnapShot;
    public float snapShotScale = 1;

    public void Reset()
    {
        snapShotScale = 1;
        sliderScale?.NormalizedValue = 0.5f;
        useSnapShot = false;
    }

    public void Init() { }

    public void OnClickedTurnOnCam() { }

    public void OnClickedSavePic(bool save) { }

    public void UseSnapShot(bool use) { }

    public void ScaleSnapshot(float scale) { }

    protected override void OnCreated() => SceneObject.Destroy();
}

/// <summary>Marks the canvas of a level-selection screen.</summary>
public sealed class CanvasLevelSelection : Component;
