namespace Tarvok.Playtest;

// Gestures, in screen pixels. Each runs the frames that it takes, so the game has reacted when it returns.
public sealed partial class GameDriver
{
    private const float SwipeSeconds = 0.1f;

    public void Press(Vector2 position)
    {
        Engine.Touches.Press(position);
        Step();
    }

    public void MoveTo(Vector2 position)
    {
        Engine.Touches.Move(position);
        Step();
    }

    /// <summary>Lifts the finger where it is.</summary>
    public void Release()
    {
        Engine.Touches.Release(Touch.Position);
        Step();
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Swipe(Vector2 from, Vector2 to) => Drag(from, to, SwipeSeconds);

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        int frames = Math.Max(1, Scalar.RoundToInt(seconds / FrameSeconds));
        Press(from);
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }
}
