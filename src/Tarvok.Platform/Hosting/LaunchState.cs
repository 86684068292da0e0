/*
 * Slot numbers are reserved once per process, and each launch keeps its own boxes under them.
 */
using System.Runtime.CompilerServices;

namespace Tarvok.Platform;

/// <summary>One launch's values of all <see cref="LaunchLocal{T}"/> variables.</summary>
internal sealed class LaunchState : IDisposable
{
    private static readonly StrongBox<int> ReservedSlots = new();

    private readonly Stack<IStrongBox> _newestFirst = new();
    private IStrongBox?[] _slots = [];

    public static int ReserveSlot() => Interlocked.Increment(ref ReservedSlots.Value) - 1;

    public IStrongBox? Find(int slot) => (uint)slot < (uint)_slots.Length ? _slots[slot] : null;

    public void Store(int slot, IStrongBox box)
    {
        // Slots can arrive in any order: storing slot 5 first grows the empty array to 12, with
        // null gaps.
        if (slot >= _slots.Length)
            Array.Resize(ref _slots, 2 * (slot + 1));

        _slots[slot] = box;
        _newestFirst.Push(box);
    }

    public void Dispose()
    {
        // Whatever a value's factory used was stored before it, so is disposed after it; values
        // stored meanwhile are popped too.
        while (_newestFirst.TryPop(out var box))
            (box.Value as IDisposable)?.Dispose();
    }
}
