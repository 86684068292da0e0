/*
 * Pins down which listeners an event calls, how often and in what order, also when a handler
 * switches listeners or raises the event again midway. Handlers append a letter to one shared
 * string, so "CBA" reads as the order of the calls. Further tests cover payloads, callback events
 * and the managers that turn frames and physics steps into tick events. xUnit builds a new
 * instance for each case, so the driver, the event and the string start fresh.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class EventBusTests : IDisposable
{
    private readonly GameDriver _game = new();
    private readonly CvGameEvent _event = new();
    private readonly Dictionary<char, SceneObject> _listeners = [];
    private string _calls = "";

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// C is the newest at the start, so it runs first and makes the changes. With "-B +B", B loses
    /// its place in the running raise, giving "CA", and rejoins as the newest, giving "BCA" next
    /// time. With "-C" the removal comes after C was called, so it shows only in the second raise.
    /// </summary>
    [Theory]
    [InlineData("", "CBA", "CBA")]
    [InlineData("-B", "CA", "CA")]
    [InlineData("-A", "CB", "CB")]
    [InlineData("-C", "CBA", "BA")]
    [InlineData("-A -B -C", "C", "")]
    [InlineData("-B +B", "CA", "BCA")]
    [InlineData("+D", "CBA", "DCBA")]
    public void A_raise_calls_each_remaining_listener_once_newest_first(string changes, string first, string second)
    {
        var pending = new Queue<string>(changes.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // Created first but switched off, D counts as the newest once it is switched on again.
        Listen('D').SetActive(false);
        Listen('A');
        Listen('B');
        Listen('C', () =>
        {
            // The first raise empties the queue, so the second one runs without changes. A change
            // is a sign followed by the listener's letter.
            while (pending.TryDequeue(out var change))
                _listeners[change[1]].SetActive(change[0] == '+');
        });

        Assert.Equal(first, Raise());
        Assert.Equal(second, Raise());
    }

    [Fact]
    public void A_raise_from_a_handler_finishes_first_and_its_removals_hold_for_the_outer_raise()
    {
        // Lets only the first call of C raise again; without it the raises would nest without end.
        var depth = 0;
        Listen('A');
        Listen('B', () => _listeners['B'].SetActive(false));
        Listen('C', () =>
        {
            if (depth++ == 0)
                _event.Raise();
        });

        // The outer C raises at once, and the inner raise runs C, B and A to its end. B has
        // switched itself off there, so the outer raise goes on with A alone: C, then CBA, then A.
        Assert.Equal("CCBAA", Raise());
    }

    [Fact]
    public void A_raise_delivers_its_payload_without_allocating()
    {
        (int, bool, int) heard = default;
        new SceneObject("Panel").On(Events.LevelCompleted, (level, won, score) => heard = (level, won, score));
        var completed = Events.LevelCompleted;
        // Gets one-time costs out of the way before the bytes are counted. Its payload differs
        // from the measured one, so the last assertion cannot pass on this call.
        completed.Raise(0, false, 0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        completed.Raise(7, true, 120);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((7, true, 120), heard);
    }

    [Fact]
    public void Callback_events_call_their_enabled_listeners_oldest_first()
    {
        var numbers = new CvGameEventT<int>();
        // ToList runs the lazy query here, so the three listeners exist in the order X, Y, Z
        // before the raise.
        var hosts = "XYZ".Select(name =>
        {
            var listener = new CvGameEventListenerT<int, CvGameEventT<int>, Response<int>> { gameEvent = numbers };
            listener.Action.Add(number => _calls += $"{name}{number}");
            return new SceneObject("Listener").Add(listener).SceneObject;
        }).ToList();

        hosts[1].SetActive(false);
        numbers.Raise(4);

        Assert.Equal("X4Z4", _calls);
    }

    [Fact]
    public void Duplicate_tick_managers_leave_and_ticks_carry_the_started_flag()
    {
        List<bool> ticks = [];
        new SceneObject("Listener").On(Events.UpdateWithStarted, ticks.Add);
        foreach (var name in (string[])["First", "Second"])
        {
            new SceneObject(name).Add(new UpdateManager
            {
                OnUpdate = Events.Update,
                OnUpdateBool = Events.UpdateWithStarted,
                gameIsStarted = Values.GameHasStarted,
            });
        }

        _game.Step();
        Values.GameHasStarted.value = true;
        _game.Step();

        // Two steps give two ticks, where a second manager still at work would give four. The flag
        // is changed between them, so it must be read at each tick.
        Assert.Equal([false, true], ticks);
        Assert.Null(SceneGraph.FindNamed("Second"));
    }

    [Fact]
    public void Each_physics_step_ticks_plainly_and_then_with_the_started_flag()
    {
        new SceneObject("Listener")
            .On(Events.FixedUpdate, () => _calls += "F")
            .On(Events.FixedUpdateWithStarted, started => _calls += started ? "T" : "f");
        new SceneObject("Ticks").Add(new FixedUpdateManager
        {
            OnFixedUpdate = Events.FixedUpdate,
            OnFixedUpdateBool = Events.FixedUpdateWithStarted,
            gameIsStarted = Values.GameHasStarted,
        });
        Values.GameHasStarted.value = true;

        // Three and a half steps of time hold three whole physics steps, and the half keeps
        // rounding from changing that count.
        _game.FrameSeconds = 3.5f * Time.PhysicsStep;
        _game.Step();

        Assert.Equal("FTFTFT", _calls);
    }

    /// <summary>
    /// The letter is added before the extra action runs, so a nested raise writes its letters after
    /// that of its caller.
    /// </summary>
    private SceneObject Listen(char name, Action? then = null) => _listeners[name] = new SceneObject("Listener")
        .On(_event, () => _calls += name, () => then?.Invoke());

    /// <summary>
    /// Clears the string once for the outermost raise. Handlers raise the event directly instead,
    /// so that their letters join the same string.
    /// </summary>
    private string Raise()
    {
        _calls = "";
        _event.Raise();
        return _calls;
    }
}
