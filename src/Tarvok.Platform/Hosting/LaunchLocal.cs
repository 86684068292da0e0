using System.Runtime.CompilerServices;

namespace Tarvok.Platform;

/// <summary>
/// A static variable that every launch has its own copy of. It takes the place of mutable static fields. A value that
/// is <see cref="IDisposable"/> is disposed with the engine.
/// </summary>
/// <param name="create">Makes the value at its first use in a launch; without it the value starts as default.</param>
public sealed class LaunchLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = LaunchState.ReserveSlot();

    public ref T Value
    {
        get
        {
            var state = Engine.Current.State;
            return ref (Unsafe.As<StrongBox<T>?>(state.Find(_slot)) ?? Create(state)).Value!;
        }
    }

    private StrongBox<T> Create(LaunchState state)
    {
        StrongBox<T> box = create is null ? new() : new(create());
        state.Store(_slot, box);
        return box;
    }
}
