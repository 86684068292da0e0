namespace Tarvok.Platform;

/// <summary>The components that want one hook, in the order in which they were enabled.</summary>
internal sealed class HookList(Hooks hook)
{
    private readonly List<Component> _components = [];

    public bool IsEmpty => _components.Count == 0;

    public void Offer(Component component)
    {
        if ((component.Hooks & ~component.Listed & hook) == Hooks.None)
            return;

        component.Listed |= hook;
        _components.Add(component);
    }

    /// <summary>Calls those listed so far, and drops the ones that have stopped, so leaving costs no search.</summary>
    public void Run()
    {
        int count = _components.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = _components[i];
            bool awaitsFirstFrame = (component.Hooks & ~hook & Hooks.FirstFrame) != Hooks.None;
            if (component.IsRunning && !awaitsFirstFrame)
                component.Call(hook);

            if (component.IsRunning && (component.Hooks & hook) != Hooks.None)
                _components[kept++] = component;
            else
                component.Listed &= ~hook;
        }

        _components.RemoveRange(kept, count - kept);
    }
}
