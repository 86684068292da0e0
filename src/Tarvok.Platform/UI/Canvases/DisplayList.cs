/*
 * Walks the canvas hierarchies depth first and gathers the graphics to draw or touch. Collect
 * starts VisitRoot at each root canvas, which sets up the inherited state, and Visit hands that
 * down by value, so what one branch changes never reaches its siblings. Sorting then puts the
 * result in depth order. The returned span looks into the shared list, so it holds only until the
 * next Collect.
 */
using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>The graphics that can be seen, back to front. It never enters a hidden branch.</summary>
internal sealed class DisplayList
{
    private static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    private readonly List<ShownGraphic> _shown = [];

    public ReadOnlySpan<ShownGraphic> Collect(List<Canvas> canvases)
    {
        _shown.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.Root == canvas)
                VisitRoot(canvas);
        }

        var shown = CollectionsMarshal.AsSpan(_shown);
        // Orders by layer, then sorting order, then Sequence, the place in the walk; without that
        // last key an unstable sort could swap equal graphics.
        shown.Sort();
        return shown;
    }

    private void VisitRoot(Canvas canvas)
    {
        var viewer = canvas.Viewer;
        // Without a viewer an overlay still shows, but a world canvas has nothing to be seen
        // through.
        if (viewer is null ? canvas.Mode == CanvasMode.World : !viewer.IsRunning)
            return;

        var state = new Inherited(
            canvas.WorldToScreen, Matrix4x4.Identity, viewer?.Order ?? float.PositiveInfinity, canvas.SortingOrder,
            Opacity: 1, WholeScreen, TakesTouches: true, Control: null);
        // Groups above the root canvas count too, and Visit would miss them because it starts at
        // the canvas itself.
        for (var above = canvas.Transform.Parent; above is not null; above = above.Parent)
            Inherit(above.Find<CanvasGroup>(), ref state);
        Visit(canvas.Transform, state);
    }

    private void Visit(Transform node, Inherited state)
    {
        Graphic? graphic = null;
        Mask? mask = null;
        foreach (var component in node.SceneObject.Components)
        {
            switch (component)
            {
                case Canvas { IsEnabled: false }:
                    return;
                case Canvas { OverrideSorting: true } canvas:
                    (state.SortingOrder, state.Clip) = (canvas.SortingOrder, WholeScreen);
                    break;
                case CanvasGroup group:
                    Inherit(group, ref state);
                    break;
                case PointerGate { IsEnabled: false }:
                    state.TakesTouches = false;
                    break;
                case Control { IsEnabled: true } control:
                    state.Control = control;
                    state.Squeeze = control.Squeeze * state.Squeeze;
                    break;
                case Graphic { IsEnabled: true } found:
                    graphic = found;
                    break;
                case Mask { IsEnabled: true } found:
                    mask = found;
                    break;
            }
        }

        if (state.Opacity <= 0)
            return;
        if (graphic is not null)
            _shown.Add(new ShownGraphic(graphic, state, _shown.Count));

        // Narrowed only after this object's own graphic is added, so a mask clips its children but
        // not itself.
        if (mask is not null)
            state.Clip = mask.Narrow(state.Clip, state.Squeeze * state.WorldToScreen);

        foreach (var child in node.Children)
        {
            if (child.SceneObject.IsActiveInHierarchy)
                Visit(child, state);
        }
    }

    private static void Inherit(CanvasGroup? group, ref Inherited state)
    {
        if (group is not { IsEnabled: true })
            return;

        // Alphas multiply down the branch: 0.5 inside 0.5 gives 0.25.
        state.Opacity *= group.Alpha;
        state.TakesTouches &= group.BlocksTouches;
    }
}
