namespace Tarvok.Playtest;

/// <summary>Touches the screen without a plan: on controls, where controls have been, and anywhere else.</summary>
internal sealed class Monkey(GameDriver game, Random dice)
{
    private const int PlacesRemembered = 12;
    private const float LongestPause = 1.5f;

    /// <summary>Where controls were. Touching these finds the ones that still answer while they come or go.</summary>
    private readonly Queue<Vector2> _places = [];

    public void PlayFor(double seconds)
    {
        for (var end = game.PlayedSeconds + seconds; game.PlayedSeconds < end;)
        {
            Touch();
            var hurry = dice.NextSingle();
            game.Run(LongestPause * hurry * hurry * hurry);
        }
    }

    private void Touch()
    {
        switch (dice.Next(10))
        {
            case < 4: game.Tap(Target()); break;
            case 4: game.Tap(Anywhere()); break;
            case 5: Hammer(Target()); break;
            case 6: game.Drag(Anywhere(), Anywhere(), seconds: dice.NextSingle() / 2); break;
            case 7: game.Drag(Target(), Anywhere(), seconds: dice.NextSingle() / 2); break;
            case 8: Hold(Target()); break;
            default: TapInOneFrame(Target(), Target()); break;
        }
    }

    /// <summary>Now and then a gesture goes on for long enough to trip the testers' hidden zones.</summary>
    private bool IsStubborn() => dice.Next(5) == 0;

    private void Hammer(Vector2 place)
    {
        for (var taps = dice.Next(2, IsStubborn() ? 20 : 7); taps > 0; taps--)
        {
            game.Tap(place);
            game.Step(dice.Next(8));
        }
    }

    /// <summary>The screen may well be another one by the time that the finger lifts.</summary>
    private void Hold(Vector2 place)
    {
        game.Press(place);
        game.Run((IsStubborn() ? 8 : 2) * dice.NextSingle());
        game.Release();
    }

    private void TapInOneFrame(params ReadOnlySpan<Vector2> places)
    {
        foreach (var place in places)
        {
            game.Engine.Touches.Press(place);
            game.Engine.Touches.Release(place);
        }

        game.Step();
    }

    private Vector2 Target()
    {
        var controls = game.PressableControls();
        if (controls.Count == 0 || dice.Next(5) == 0)
            return _places.Count > 0 ? _places.ElementAt(dice.Next(_places.Count)) : Anywhere();

        var place = controls[dice.Next(controls.Count)].RectTransform.ScreenRect.Center;
        _places.Enqueue(place);
        if (_places.Count > PlacesRemembered)
            _places.Dequeue();
        return place;
    }

    private Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;
}
