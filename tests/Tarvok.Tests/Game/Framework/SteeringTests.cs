/*
 * Checks the two ways of steering by touch, the joystick and the swipe, through simulated fingers.
 * Outputs are collected in a shared list by subscribing to onMove, and both kinds of steering are
 * switched by raising Events.GameHasStarted. Hold prepares a joystick with a finger down and moved
 * sideways, while the swipe test sets up its own camera and steering.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class SteeringTests : IDisposable
{
    private static readonly Vector2 Origin = new(400, 600);

    private readonly GameDriver _game = new(GameContent.Install);
    private readonly List<Vector2> _moves = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The last column is how far the start position has followed the finger. DRAG follows only
    /// part of a long way, 117.6 of 300, and keeps full output; STATIC stays put; SWIPE catches up
    /// completely, so a resting finger gives zero.
    /// </summary>
    [Theory]
    [InlineData(JOYSTICK_MODE.DRAG, 15, 0, 0)]
    [InlineData(JOYSTICK_MODE.DRAG, 36, 0.5f, 0)]
    [InlineData(JOYSTICK_MODE.DRAG, 300, 1, 117.6f)]
    [InlineData(JOYSTICK_MODE.STATIC, 300, 1, 0)]
    [InlineData(JOYSTICK_MODE.SWIPE, 300, 0, 300)]
    public void A_resting_finger_gives_its_modes_output(JOYSTICK_MODE mode, float offset, float speed, float shift)
    {
        var joystick = Hold(mode, offset);
        _game.Run(0.5f);

        Assert.Equal(speed, _moves[^1].X, tolerance: 0.001f);
        Assert.Equal(shift, joystick.startPosition.X - Origin.X, tolerance: 0.01f);
        Assert.Equal(0, joystick.canvasGroup.Alpha);
    }

    [Fact]
    public void A_flick_in_swipe_mode_is_capped_and_the_levels_end_silences_the_joystick()
    {
        Hold(JOYSTICK_MODE.SWIPE, 650);
        Assert.Equal(10, _moves.Max(move => move.X), tolerance: 0.001f);

        // The moves of the flick are dropped first, so the empty list proves that nothing more
        // arrives although the finger is still down.
        _moves.Clear();
        Events.GameHasStarted.Raise(false);
        _game.Step();
        Assert.Empty(_moves);
    }

    [Fact]
    public void Swipes_steer_in_world_units_only_while_started_and_alive()
    {
        new SceneObject("Camera").Add(new Camera { IsMain = true, Orthographic = true, OrthographicSize = 19.2f });
        var steering = SwipeSteering.Flicks.Copy();
        var touches = "";
        steering.onMove.Add(_moves.Add);
        steering.onMoveStart.Add(() => touches += "down ");
        steering.onMoveEnd.Add(() => touches += "up");
        steering.Transform.Position = Vector3.Forward;
        void Swipe() => _game.Swipe(Origin, Origin + new Vector2(200, 0));

        // Of four swipes only the second counts: the first precedes the start, the third follows
        // the end, and the last comes after destruction. Raising the start twice must not report
        // that one swipe twice.
        Swipe();
        Events.GameHasStarted.Raise(true);
        Events.GameHasStarted.Raise(true);
        Swipe();
        Events.GameHasStarted.Raise(false);
        Swipe();
        Events.GameHasStarted.Raise(true);
        steering.SceneObject.DestroyNow();
        Swipe();

        // The 200 pixels come out as 4 world units under this camera, or 0.02 units a pixel.
        Near.Equal(new Vector3(4, 0, 0), Assert.Single(_moves).WithZ(0));
        Assert.Equal("down up", touches);
    }

    private CvJoystick Hold(JOYSTICK_MODE mode, float offset)
    {
        Joystick.Feel.joystickMode = mode;
        var joystick = Joystick.Floating.Copy();
        joystick.onMove.Add(_moves.Add);
        Events.GameHasStarted.Raise(true);
        _game.Press(Origin);
        _game.MoveTo(Origin + new Vector2(offset, 0));
        return joystick;
    }
}
