namespace Tarvok.Platform;

/// <summary>All the canvases of one launch: lays them out, draws them and says what is where on the screen.</summary>
public sealed class UserInterface
{
    /// <summary>A control fading in takes no press until it is drawn at least this opaque.</summary>
    public const float PressableOpacity = 0.5f;

    private static readonly LaunchLocal<UserInterface> PerLaunch = new(() => new UserInterface());

    private readonly DisplayList _displayList = new();

    private UserInterface() => Pointer = new PointerRouter(this);

    public static UserInterface Current => PerLaunch.Value;

    public PointerRouter Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    /// <summary>The enabled ones, nested ones included.</summary>
    internal List<Canvas> Canvases { get; } = [];

    /// <summary>The frontmost graphic that takes a touch at this point, as the frame shows it.</summary>
    public Graphic? TouchTargetAt(Vector2 screenPoint)
    {
        var shown = _displayList.Collect(Canvases);
        for (var i = shown.Length - 1; i >= 0; i--)
        {
            if (shown[i].IsTouchedAt(screenPoint) && !shown[i].IsTooFaintToPress)
                return shown[i].Graphic;
        }

        return null;
    }

    /// <summary>The graphics that show on the screen at least in part, back to front.</summary>
    /// <param name="includeTransparent">Also those that are there to be touched, but have no colour.</param>
    public List<Graphic> VisibleGraphics(bool includeTransparent = false) =>
    [
        .. _displayList.Collect(Canvases).ToArray()
            .Where(shown => includeTransparent || shown.State.Opacity * shown.Graphic.Alpha > 0)
            .Where(shown => shown.Graphic.RectTransform.ScreenRect.Overlaps(shown.State.Clip))
            .Select(shown => shown.Graphic),
    ];

    /// <summary>
    /// The same, each with the screen rectangle that the masks above it confine it to: what of it is drawn lies within
    /// both that and its own rectangle.
    /// </summary>
    public List<(Graphic Graphic, Rect Clip)> VisibleGraphicsWithClips() =>
    [
        .. _displayList.Collect(Canvases).ToArray()
            .Where(shown => shown.State.Opacity * shown.Graphic.Alpha > 0)
            .Where(shown => shown.Graphic.RectTransform.ScreenRect.Overlaps(shown.State.Clip))
            .Select(shown => (shown.Graphic, shown.State.Clip)),
    ];

    /// <summary>Refills a batch with the interface as it stands.</summary>
    public void Draw(QuadBatch batch)
    {
        Fill(batch);
        if (batch.Atlas.IsOverfull)
            batch.Atlas.Repack(batch, Fill);
    }

    internal void Arrange(bool includeHidden = false)
    {
        for (var i = 0; i < Canvases.Count; i++)
        {
            var canvas = Canvases[i];
            if (canvas.Root != canvas)
                continue;

            canvas.FitScreen();
            LayoutPass.Run(canvas.Transform, includeHidden);
        }
    }

    private void Fill(QuadBatch batch)
    {
        batch.Clear();
        foreach (ref readonly var shown in _displayList.Collect(Canvases))
            shown.Draw(batch);
    }
}
