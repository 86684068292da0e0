namespace Tarvok.Platform;

/// <summary>Claims the touches that begin on the interface, and turns them into presses, clicks and drags.</summary>
public sealed class PointerRouter(UserInterface ui) : ITouchInterceptor
{
    /// <summary>Screen pixels that a finger may stray before its press becomes a drag.</summary>
    public const float DragThreshold = 20;

    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private bool _isDragging;
    private PointerEvent _pointer;

    /// <summary>The object that a touch at this point would press.</summary>
    public SceneObject? PressTargetAt(Vector2 position) => Nearest<IPointerHandler>(ui.TouchTargetAt(position));

    public bool Press(Vector2 position)
    {
        var touched = ui.TouchTargetAt(position);
        (_pressed, _dragged, _isDragging) = (Nearest<IPointerHandler>(touched), Nearest<IDragHandler>(touched), false);
        _pointer = new PointerEvent(position, Vector2.Zero, position);
        if (ui.Keyboard.Focused?.SceneObject != _pressed)
            ui.Keyboard.Focus(null);

        Notify<IPointerDownHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
        Notify<IDragHandler>(_dragged, static (handler, pointer) => handler.OnPotentialDrag(pointer));
        return touched is not null;
    }

    public void Drag(Vector2 position)
    {
        if (position == _pointer.Position || !(_isDragging || HasStrayed(position)))
            return;

        _pointer = _pointer with { Position = position, Delta = position - _pointer.Position };
        if (!_isDragging)
            BeginDrag();
        Notify<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Release(Vector2 position)
    {
        Drag(position);

        // A finger that stayed put clicks even if the control has pulsed or slid out from under it.
        var clicked = !_isDragging || PressTargetAt(position) == _pressed ? _pressed : null;
        Cancel();
        Notify<IPointerClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    public void Cancel()
    {
        EndPress();
        if (_isDragging)
            Notify<IDragHandler>(_dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        (_dragged, _isDragging) = (null, false);
    }

    /// <summary>Whether a touch on the graphic would press or drag something.</summary>
    internal static bool IsPartOfControl(Graphic graphic) =>
        Nearest<IPointerHandler>(graphic) is not null || Nearest<IDragHandler>(graphic) is not null;

    private static SceneObject? Nearest<THandler>(Graphic? touched)
    {
        for (var node = touched?.Transform; node is not null; node = node.Parent)
        {
            foreach (var component in node.SceneObject.Components)
            {
                if (component is THandler && component.IsEnabled)
                    return node.SceneObject;
            }
        }

        return null;
    }

    private bool HasStrayed(Vector2 position) => Vector2.Distance(position, _pointer.PressPosition) > DragThreshold;

    private void BeginDrag()
    {
        _isDragging = true;
        if (_dragged is not null && _dragged != _pressed)
            EndPress();
        Notify<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void EndPress()
    {
        Notify<IPointerUpHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    /// <summary>Every handler hears of the event, even if the first one hides the object in answer.</summary>
    private void Notify<THandler>(SceneObject? target, Action<THandler, PointerEvent> call)
    {
        if (!target.Exists || !target.IsActiveInHierarchy)
            return;

        for (var i = 0; i < target.Components.Length; i++)
        {
            if (target.Components[i] is { IsEnabled: true } and THandler handler)
                Log.Guard((call, handler, _pointer), static all => all.call(all.handler, all._pointer));
        }
    }
}
