/*
 * Drives the continue popup through refusal, timeout, video and countdown, and checks the single
 * answer its listener gets. Most tests open it through Open, act on it by control name while game
 * time runs, and finish in AssertClosedWith.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class ContinueScreenTests : IDisposable
{
    private readonly GameDriver _game = HubFixture.Boot();
    private readonly List<bool> _answers = [];
    private readonly ContinueScreen _popup;

    public ContinueScreenTests() =>
        _popup = SceneObject.Build(() => ContinuePopup.Create(Kit.Canvas("Screen", order: 0)));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void With_no_video_ready_it_refuses_at_once_and_shows_nothing()
    {
        _popup.ShowPopupContinue(_answers.Add);

        Assert.Equal([false], _answers);
        AssertClosedWith(false);
    }

    [Fact]
    public void The_ring_runs_out_into_a_refusal()
    {
        // Brackets the ring's end: no answer after 3.5 seconds, a refusal by 3.7.
        Open();
        _game.Run(3.5f);
        Assert.Empty(_answers);
        _game.Run(0.2f);

        Assert.Equal([false], _answers);
        AssertClosedWith(false);
    }

    [Fact]
    public void The_refusal_comes_late_and_answers_only_the_newest_request()
    {
        Open(_ => Assert.Fail("A replaced request was answered."));
        _game.Run(1);
        // Replaces the first request after a second. "No Thanks" is still missing 2 seconds after
        // this call and can be tapped at 2.5.
        Open();
        _game.Run(2);
        Assert.False(_game.CanPress("No Thanks"));
        _game.Run(0.5f);

        _game.TapControl("No Thanks");

        AssertClosedWith(false);
    }

    [Theory, InlineData(false, true), InlineData(false, false), InlineData(true, false)]
    public void A_video_answers_at_once_unless_it_was_watched_with_a_countdown(bool showCountDown, bool isWatched)
    {
        _popup.showCountDown = showCountDown;
        // Must come before IsEditor is set below, because Open itself turns it on.
        Open();
        _game.Run(1);

        // The editor counts every video as watched; outside it the hub never does.
        Application.IsEditor = isWatched;
        _game.TapControl("Watch");

        AssertClosedWith(isWatched);
    }

    [Fact]
    public void The_countdown_waits_for_a_tap_and_runs_once_however_often_it_is_tapped()
    {
        Open();
        _game.Run(1);
        _game.TapControl("Dial");
        _game.Run(5);

        List<string> shown = [];
        // The cap of 120 readings keeps a countdown that never answers from hanging the test.
        while (_answers.Count == 0 && shown.Count < 120)
        {
            shown.Add(_popup.textCountdown.Text);
            _game.Tap(Screen.Center);
        }

        // Distinct keeps first appearances in order, so a text read over many taps counts once.
        Assert.Equal(["Tap to continue", "3", "2", "1"], shown.Distinct());
        AssertClosedWith(true);
    }

    private void Open(Action<bool>? listener = null)
    {
        // With this on, a video is on offer; the test without one calls ShowPopupContinue directly
        // instead.
        Application.IsEditor = true;
        _popup.ShowPopupContinue(listener ?? _answers.Add);
    }

    private void AssertClosedWith(bool answer)
    {
        // Six seconds outlast the ring, so a second, late answer would also land in the list and
        // fail the comparison.
        _game.Run(6);
        Assert.Equal([answer], _answers);
        Assert.Empty(_game.PressableControls());
        Assert.Empty(_game.VisibleTexts());
    }
}
