namespace Tarvok.Platform;

/// <summary>A graphic as it appears this frame, with all that it inherits from above it.</summary>
internal readonly record struct ShownGraphic(Graphic Graphic, Inherited State, int Sequence) : IComparable<ShownGraphic>
{
    /// <summary>Grows from the back to the front.</summary>
    private (float, int, int) Depth => (State.Layer, State.SortingOrder, Sequence);

    public int CompareTo(ShownGraphic other) => Depth.CompareTo(other.Depth);

    /// <summary>From the graphic's own space to the screen, as it is drawn: a pressed control squeezed.</summary>
    private Matrix4x4 LocalToScreen => Graphic.Transform.LocalToWorld * State.Squeeze * State.WorldToScreen;

    public void Draw(QuadBatch batch)
    {
        batch.Transform = Matrix4x4.Identity;
        batch.PushClip(State.Clip);
        batch.Transform = LocalToScreen;
        batch.Opacity = State.Opacity;
        batch.Layer = State.Layer;
        Graphic.Emit(batch, State.Control?.ColorOf(Graphic) ?? Graphic.Color);
        batch.PopClip();
    }

    public bool IsTouchedAt(Vector2 screenPoint) =>
        State.TakesTouches && Graphic.TouchTarget && State.Clip.Contains(screenPoint)
        && Graphic.RectTransform.ContainsScreenPoint(screenPoint, LocalToScreen);

    /// <summary>
    /// Part of a control that is still fading in, and shows less of itself than of what lies under it: that is what a
    /// touch there is meant for. Whatever else is drawn keeps touches from what is under it however faint it is, so
    /// that a cover or a backdrop shields from its first frame.
    /// </summary>
    public bool IsTooFaintToPress =>
        State.Opacity < UserInterface.PressableOpacity && PointerRouter.IsPartOfControl(Graphic);
}

/// <summary>What the canvases, groups, masks and controls above an object make of it.</summary>
/// <param name="Squeeze">Shrinks a pressed control in the world, without touching its transform.</param>
/// <param name="Clip">In screen pixels.</param>
internal record struct Inherited(
    Matrix4x4 WorldToScreen, Matrix4x4 Squeeze, float Layer, int SortingOrder, float Opacity, Rect Clip,
    bool TakesTouches, Control? Control);
