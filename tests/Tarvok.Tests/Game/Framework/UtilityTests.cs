/*
 * Checks general helpers that have little to do with one another: random decks, routine and tween
 * queues, view fades, saved dates and tips, dictionary storage, paths and single instances. Each
 * test stands alone and shares only the driver, which supplies frames, preferences and the log.
 * Where timing matters, the game is run to a point between two expected changes and the state is
 * read there.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_deck_deals_every_number_once_and_then_repeats()
    {
        // The deck holds 0 to 100, which is 101 numbers, so 202 draws cover it exactly twice. The
        // second round must repeat the order of the first, and that order must not be the sorted
        // one.
        var dealt = Enumerable.Range(0, 202).Select(_ => CvRandom.GetRandom100("deck")).ToList();

        Assert.Equal(Enumerable.Range(0, 101), dealt[..101].Order());
        Assert.NotEqual(dealt[..101].Order(), dealt[..101]);
        Assert.Equal(dealt[..101], dealt[101..]);
    }

    [Fact]
    public void Queued_routines_run_one_after_another_even_after_the_queue_ran_dry()
    {
        var queue = new RoutineQueue(new SceneObject("Owner").Add<CvBehaviour>());
        List<(string, int)> starts = [];
        IEnumerator<Wait> Work(string name, int frames)
        {
            starts.Add((name, Time.Frame));
            yield return Wait.Frames(frames);
        }

        queue.EnqueueAction(Work("instant", 0));
        queue.EnqueueAction(Work("long", 3));
        queue.EnqueueAction(Work("next", 1));
        _game.Step(10);
        queue.EnqueueAction(Work("late", 1));

        // A wait of zero frames lets "long" start in the same frame, and its three frames hold
        // "next" back until frame 3. The queue is empty by frame 10, so "late" starts at once.
        Assert.Equal([("instant", 0), ("long", 0), ("next", 3), ("late", 10)], starts);
    }

    [Fact]
    public void A_view_takes_input_only_once_it_has_faded_in()
    {
        var group = RectTransform.Create("View", null).SceneObject.Add<CanvasGroup>();
        var view = group.SceneObject.Add(new PlainView { m_Group = group });
        var finished = 0;
        view.OnTransitionFinished += () => finished++;

        // Hiding and showing in the same frame must end as one transition, so the finish is
        // reported once and not twice.
        view.Hide();
        view.Show();
        _game.Run(0.15f);
        // Half alpha after 0.15 seconds means a fade of about 0.3. Input stays off until it is
        // complete, and hiding takes it away at once, before the fade out.
        Assert.Equal(0.5f, group.Alpha, precision: 2);
        Assert.False(group.Interactable);

        _game.Run(0.2f);
        Assert.Equal((1, true, 1), (group.Alpha, group.BlocksTouches, finished));

        view.Hide();
        Assert.False(group.Interactable);
        _game.Run(0.35f);
        Assert.Equal((0, 2), (group.Alpha, finished));
    }

    [Fact]
    public void A_group_disabled_with_a_fade_calls_back_while_it_still_shows()
    {
        var group = RectTransform.Create("Popup", null).SceneObject.Add<CanvasGroup>();
        float? alphaAtCallback = null;

        group.DisableCGWithAnim(1, () => alphaAtCallback = group.Alpha, alpha: 1);
        _game.Run(1.1f);

        // The callback must see the group at full alpha; only afterwards is it cleared and
        // deactivated.
        Assert.Equal((1, 0, false), (alphaAtCallback, group.Alpha, group.SceneObject.IsActive));
    }

    [Fact]
    public void Overlapping_upgrade_squeezes_leave_the_camera_rig_at_its_scale()
    {
        var rig = new SceneObject("Rig").Add(new IMainCameraParent { OnAnimCamUpgradeUICompleted = new CvGameEvent() });
        var done = 0;
        rig.On(rig.OnAnimCamUpgradeUICompleted, () => done++);

        rig.OnUpgradeCompetence("Speed");
        _game.Run(0.5f);
        // The second squeeze starts while the first is running. If it took the squeezed scale as
        // its resting one, the rig would not return to exactly one.
        rig.OnUpgradeCompetence("Speed");
        _game.RunUntil(() => done == 2);

        Near.Equal(Vector3.One, rig.Transform.LocalScale);
    }

    [Fact]
    public void Time_spans_saturate_and_an_impossible_saved_date_is_the_minimum()
    {
        Preferences.SetString("LAST_OPEN_TIME", "4611686018427387903");

        Assert.Equal(DateTime.MinValue, DateTimeExtension.GetSavedDate());
        // One tick past either limit would make ordinary TimeSpan addition throw, so the helper
        // has to stop at the limit.
        Assert.Equal(TimeSpan.MaxValue, TimeSpan.MaxValue.AddTimeSpan(new TimeSpan(1)));
        Assert.Equal(TimeSpan.MinValue, TimeSpan.MinValue.AddTimeSpan(new TimeSpan(-1)));
    }

    [Fact]
    public void Tips_go_round_and_each_read_moves_the_saved_count_on()
    {
        // Reading the property moves the count on, so eight reads go through the seven tips and
        // return to the first. The saved count keeps growing to 8 and does not wrap.
        var shown = Enumerable.Range(0, 8).Select(_ => SUtil.tips).ToList();

        Assert.Equal(SUtil.tipsList, shown[..7]);
        Assert.Equal(shown[0], shown[7]);
        Assert.StartsWith("Tips\nTouch and move", shown[0]);
        Assert.Equal(8, Preferences.GetInt("TIPS COUNT", 0));
    }

    [Fact]
    public void A_stored_dictionary_drops_a_key_without_a_value_and_a_repeated_key_keeps_the_later()
    {
        var stored = new SerializedDictionary<string, int>();
        // The third key has no value and is dropped, which leaves "a" at 1.
        stored.keyData.AddRange(["a", "b", "a"]);
        stored.valueData.AddRange([1, 2]);
        stored.OnAfterDeserialize();
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, stored);

        // The lists still hold the earlier entries, so they now pair a, b, a, c with 1, 2, 3, 4.
        // The later "a" wins with 3, and saving then writes each key once.
        stored.keyData.Add("c");
        stored.valueData.AddRange([3, 4]);
        stored.OnAfterDeserialize();
        Assert.Equal(new Dictionary<string, int> { ["a"] = 3, ["b"] = 2, ["c"] = 4 }, stored);

        stored.OnBeforeSerialize();
        Assert.Equal(["a", "b", "c"], stored.keyData);
        Assert.Equal([3, 2, 4], stored.valueData);
    }

    [Fact]
    public void A_tween_queue_forgets_one_completed_tween_a_frame()
    {
        var queue = new TweenQueue(new SceneObject("Owner").Add<CvBehaviour>());
        foreach (var seconds in (float[])[0.1f, 0.1f, 1])
            queue.EnqueueAction(Tween.After(seconds, () => { }));

        // The first two tweens are equally long, yet the count must be seen at 2 and not fall
        // straight to 1.
        _game.RunUntil(() => queue.Count < 3);
        Assert.Equal(2, queue.Count);
        _game.Run(0.5f);
        Assert.Equal(1, queue.Count);
        _game.RunUntil(() => queue.Count == 0);

        queue.EnqueueAction(Tween.After(0.1f, () => { }));
        _game.RunUntil(() => queue.Count == 0);
    }

    [Fact]
    public void Paths_use_forward_slashes_and_the_editor_has_folders_of_its_own()
    {
        var documents = OperatingSystem.IsWindows() ? AppContext.BaseDirectory : _game.DataPath + "/";
        // The backslash in the argument must come out as a forward slash on every system, as must
        // those in the base folder.
        Assert.Equal(documents.Replace('\\', '/') + "saves/one", PathUtil.GetDocumentFilePath(@"saves\one"));

        Application.IsEditor = true;
        Assert.EndsWith("/_doc_/one", PathUtil.GetDocumentFilePath("one"));
        Assert.EndsWith("/_temporaryCachePath_/one", PathUtil.GetApplicationFilePath("one"));
    }

    [Fact]
    public void Of_two_single_instances_the_first_is_used_with_a_warning_until_it_is_destroyed()
    {
        var (first, second) = (new SceneObject("First").Add<Manager>(), new SceneObject("Second").Add<Manager>());

        Assert.Equal([first, first], [Manager.Instance, Manager.Instance]);
        // Two reads have been made, but the warning about the duplicate may be logged only once.
        Assert.EndsWith("in this scene : Manager", Assert.Single(_game.Logged).Message);

        first.SceneObject.DestroyNow();
        Assert.Same(second, Manager.Instance);
    }

    private sealed class Manager : SingletonMB<Manager>;

    private sealed class PlainView : View<PlainView>;
}
