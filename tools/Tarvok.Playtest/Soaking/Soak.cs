using System.Text.RegularExpressions;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>
/// Uses the game roughly and for long. The bot and a <see cref="Monkey"/> take turns, while <see cref="Mischief"/> and
/// quits strike between any two frames. The same seed gives the same run.
/// </summary>
public sealed partial class Soak : IDisposable
{
    // The mean seconds between two quits: in general, and while coins are on their way.
    private const float QuitsAtLeisure = 110;
    private const float QuitsInFlight = 25;
    private const float FlightSeconds = 4;

    /// <summary>A search for a level is left in peace after this long, or a quit would hide a dead end.</summary>
    private const float RoughSearchSeconds = 15;

    /// <summary>The same for a level. The bot needs steady frames to hit anything, too.</summary>
    private const float RoughLevelSeconds = 60;

    private readonly GameDriver _game;
    private readonly Random _dice;
    private readonly Mischief _mischief;
    private readonly Monkey _monkey;
    private readonly Wayfinder _wayfinder;
    private readonly Findings _findings;
    private double _calmFrom = double.PositiveInfinity;
    private int _entriesRead;

    /// <param name="install">Starts the game at every launch; the shipped one by default.</param>
    public Soak(int seed, Action? install = null)
    {
        _game = new GameDriver(install ?? GameContent.Start, options => options with { Seed = 1000 * seed });
        _game.FailsOnErrors = false;
        _game.FrameEnded += AfterFrame;
        _dice = new Random(seed);
        _mischief = new Mischief(_game, _dice);
        _monkey = new Monkey(_game, _dice);
        _wayfinder = new Wayfinder(_game);
        _findings = new Findings(_game);

        // Even seeds begin part-way through the game, where a short run meets more of it.
        var (level, coins) = seed % 2 == 0 ? (_dice.Next(2, 40), _dice.Next(200, 3000)) : (1, 0);
        _game.SetProgress(level, coins);
        Ledger = new Ledger(_game, coins);
        Ledger.Discrepancy += _findings.AddLoss;
        Ledger.Objection += _findings.AddError;
        Ledger.Open();
    }

    public Ledger Ledger { get; }

    public int Frames { get; private set; }

    public int Quits { get; private set; }

    public int LevelsPlayed { get; private set; }

    /// <summary>Lines of the log that say that a saved file could not be read whole. Rough use must make none.</summary>
    public int DamagedFileLines { get; private set; }

    public Findings Run(double seconds)
    {
        while (_game.PlayedSeconds < seconds)
            Survive(PlayRound);

        // One more launch shows whether the last coins were saved.
        _calmFrom = 0;
        Relaunch();
        Survive(_wayfinder.StartLevel);
        return _findings;
    }

    public void Dispose()
    {
        _game.Dispose();
        _mischief.Dispose();
    }

    private void Survive(Action play)
    {
        try
        {
            play();
            return;
        }
        catch (Interruption)
        {
            Quits++;
        }
        catch (DeadEnd deadEnd)
        {
            _findings.AddDeadEnd(deadEnd.Message);
        }
        catch (Exception escaped)
        {
            _findings.AddError(escaped.ToString());
        }

        Relaunch();
    }

    private void PlayRound()
    {
        MaybeFoolAround(chance: 0.5, longest: 8);
        Insist(_wayfinder.ReachStart, RoughSearchSeconds);
        MaybeFoolAround(chance: 0.7, longest: 20);
        Insist(_wayfinder.StartLevel, RoughSearchSeconds);
        MaybeFoolAround(chance: 0.25, longest: 10);
        Insist(PlayLevel, RoughLevelSeconds);
        LevelsPlayed++;
    }

    private void MaybeFoolAround(double chance, double longest)
    {
        if (_dice.NextDouble() < chance)
            _monkey.PlayFor(longest * _dice.NextDouble());
    }

    /// <summary>Runs a step that must come to its end, and calls off the disturbances if it takes long.</summary>
    private void Insist(Action step, float roughSeconds)
    {
        _calmFrom = _game.PlayedSeconds + roughSeconds;
        try
        {
            step();
        }
        finally
        {
            _calmFrom = double.PositiveInfinity;
        }
    }

    private void PlayLevel()
    {
        var bot = new Bot(_game, _dice.Next(4) == 0 ? Skill.Novice : Skill.Average, _dice.Next());
        for (var deadline = _game.PlayedSeconds + Bot.LongestLevelSeconds; Bot.IsLevelRunning; bot.Act())
        {
            if (_game.PlayedSeconds > deadline)
                throw new DeadEnd(FormattableString.Invariant($"Level {CurrentLevel.Get()} does not end."));
        }
    }

    private void AfterFrame()
    {
        Frames++;
        CountErrors();
        Ledger.Watch();

        _mischief.IsCalm = _game.PlayedSeconds >= _calmFrom;
        _mischief.AfterFrame();
        var quitsIn = Ledger.SecondsSinceEntry < FlightSeconds ? QuitsInFlight : QuitsAtLeisure;
        if (!_mischief.IsCalm && _mischief.OnceIn(quitsIn))
            throw new Interruption();
    }

    private void Relaunch()
    {
        Ledger.Close();
        _game.Quit();
        CountErrors();
        _mischief.BetweenLaunches();
        _game.Launch();
        Ledger.Open();
    }

    private void CountErrors()
    {
        for (; _entriesRead < _game.Logged.Count; _entriesRead++)
        {
            var entry = _game.Logged[_entriesRead];
            if (entry.Level == LogLevel.Error)
                _findings.AddError(entry.Message);
            if (DamageReport().IsMatch(entry.Message))
                DamagedFileLines++;
        }
    }

    [GeneratedRegex("damaged|cannot be read|Could not read|Failed to deserialize|doesn't match|cut short")]
    private static partial Regex DamageReport();

    /// <summary>The window is closed, whatever the bot or the monkey was in the middle of.</summary>
    private sealed class Interruption : Exception;
}
