using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>
/// Everything that the cameras see, ready for a renderer. Whoever shows the game refills one list after each frame, so
/// a run without a window pays nothing for drawing.
/// </summary>
public sealed class DrawList
{
    private readonly List<CameraView> _views = [];
    private int _count;

    /// <summary>Views into render targets first, since the others may show them; then by rising camera order.</summary>
    public ReadOnlySpan<CameraView> Views => CollectionsMarshal.AsSpan(_views)[.._count];

    /// <summary>The canvases. Those seen through a camera lie over its view and under those of later cameras.</summary>
    public QuadBatch Interface => QuadBatch.Frame;

    /// <summary>The size at which the list is to be shown, over that of the screen.</summary>
    public float Zoom { get; private set; } = 1;

    /// <summary>Replaces the contents with the scene as it stands.</summary>
    public DrawList Collect(float zoom = 1)
    {
        Interface.Zoom = Zoom = zoom;
        _count = 0;
        foreach (var camera in Camera.All)
            Add(camera);
        UserInterface.Current.Draw(Interface);
        return this;
    }

    /// <summary>Adds what one camera sees, enabled or not.</summary>
    public void Add(Camera camera)
    {
        if (_count == _views.Count)
            _views.Add(new CameraView(camera));
        _views[_count].Collect(camera);

        for (var i = _count++; i > 0 && Rank(_views[i]).CompareTo(Rank(_views[i - 1])) < 0; i--)
            (_views[i], _views[i - 1]) = (_views[i - 1], _views[i]);
    }

    private static (bool OnScreen, int Order) Rank(CameraView view) => (view.Camera.Target is null, view.Camera.Order);
}
