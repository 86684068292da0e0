using static Tarvok.Content.Synth;

namespace Tarvok.Content;

/// <summary>Every sound of the game, under the name that the sound manager plays. The tunes are in C major.</summary>
public static class Sounds
{
    private const float G3 = 196.0f, C4 = 261.6f, D4 = 293.7f, E4 = 329.6f, G4 = 392.0f;
    private const float C5 = 523.3f, E5 = 659.3f, G5 = 784.0f, A5 = 880.0f;
    private const float C6 = 1046.5f, E6 = 1318.5f, G6 = 1568.0f, C7 = 2093.0f;

    private static readonly float[] Pure = [1];
    private static readonly float[] Rubber = [1, 0.35f, 0.1f];
    private static readonly float[] Chime = [1, 0.15f, 0, 0.08f];
    private static readonly float[] Brass = [1, 0.6f, 0.42f, 0.25f, 0.14f, 0.06f];
    private static readonly float[] Muted = [0.35f, 0.8f, 0.6f, 0.4f, 0.22f, 0.1f];

    /// <summary>
    /// Round and short, and kept well under every payoff: it answers each press of the menus, so a click as loud as a
    /// purchase would take the purchase's place in the ear.
    /// </summary>
    public static SoundClip Click { get; } = Sound("SOUND CLICK", 0.27f,
        new Tone(0, 0.1f, 620, Rubber) { EndHertz = 900, Decay = 2.5f },
        new Hiss(0, 0.015f, 3000) { Level = 0.4f });

    /// <summary>A peg of the wheel, or a step of the shop's roulette.</summary>
    public static SoundClip Tick { get; } = Sound("SOUND TICK", 0.35f,
        new Tone(0, 0.045f, 1500, Chime) { EndHertz = 1200, Attack = 0.001f });

    /// <summary>Its body is pitched above what small speakers drop, so that it keeps its punch on a phone.</summary>
    public static SoundClip Shot { get; } = Sound("SOUND SHOT", 0.58f,
        new Tone(0, 0.13f, 300, Rubber) { EndHertz = 700 },
        new Hiss(0, 0.2f, 2600) { EndHertz = 700, Level = 0.9f });

    public static SoundClip Hit { get; } = Sound("SOUND HIT", 0.48f,
        new Tone(0, 0.14f, 480, Rubber) { EndHertz = 260 },
        new Hiss(0, 0.04f, 1300) { Level = 1.2f });

    /// <summary>The rope stretching during the half second before the tear.</summary>
    public static SoundClip Pull { get; } = Sound("SOUND PULL", 0.23f,
        new Tone(0, 0.46f, 150, Rubber) { EndHertz = 480, Vibrato = 0.05f, Attack = 0.15f, Decay = 0 },
        new Hiss(0, 0.3f, 600) { EndHertz = 2200, Attack = 0.06f, Decay = 2, Level = 1.5f });

    /// <summary>
    /// The tear, a rising scale that a chain reaction climbs. It is the payoff of a pull, so it is the loudest of the
    /// fight: a snap, and a note that leaps up.
    /// </summary>
    public static IReadOnlyList<SoundClip> Pops { get; } =
    [
        .. new[] { D4, E4, G4, A5 / 2, C5, 2 * D4, E5, G5 }.Select((note, i) => Sound($"SOUND POP {i + 1}", 0.58f,
            new Tone(0, 0.16f, note, Rubber) { EndHertz = 3 * note, Attack = 0.002f, Decay = 2.5f },
            new Hiss(0, 0.03f, 2400) { Level = 0.8f, Attack = 0.001f })),
    ];

    public static SoundClip Coin { get; } = Sound("SOUND COIN", 0.22f,
        Bell(0, G6, 0.08f), Bell(0.05f, C7, 0.25f));

    public static SoundClip Upgrade { get; } = Sound("SOUND UPGRADE", 0.45f,
    [
        .. Run(0.06f, 0.4f, C5, E5, G5, C6, E6),
        new Hiss(0, 0.4f, 1500) { EndHertz = 6000, Attack = 0.2f, Decay = 2 },
    ]);

    public static SoundClip Fanfare { get; } = Sound("SOUND FANFARE", 0.5f,
    [
        Horn(0, G4, 0.11f), Horn(0.12f, C5, 0.11f), Horn(0.24f, E5, 0.11f),
        Horn(0.36f, G5, 0.2f), Horn(0.6f, E5, 0.11f),
        .. new[] { C4, C5, E5, G5 }.Select(note => Horn(0.72f, note, 0.8f) with { Level = 0.5f }),
    ]);

    /// <summary>Its claps are sharp and its loudest moment far under its peak, so the peak is set high to carry it.</summary>
    public static SoundClip Win { get; } = Sound("SOUND CLAP AND CHEERS", 0.59f,
    [
        .. Run(0.09f, 0.7f, G4, C5, E5, G5, C6),
        .. Applause(start: 0.2f, length: 1.7f, claps: 70),
        new Hiss(0.1f, 1.8f, 800) { EndHertz = 1200, Attack = 0.35f, Decay = 2, Level = 1.1f },
        new Tone(0.55f, 0.4f, 1700, Pure) { EndHertz = 2500, Attack = 0.1f, Decay = 1, Level = 0.15f },
    ]);

    /// <summary>Its low notes are carried by their harmonics, which a small speaker plays, more than by themselves.</summary>
    public static SoundClip Lose { get; } = Sound("SOUND BHOOS", 0.42f,
        Horn(0, E4, 0.24f) with { EndHertz = D4, Harmonics = Muted },
        Horn(0.27f, D4, 0.24f) with { EndHertz = C4, Harmonics = Muted },
        Horn(0.54f, C4, 0.75f) with { EndHertz = G3, Vibrato = 0.025f, Harmonics = Muted },
        new Hiss(0, 1.3f, 660) { EndHertz = 440, Attack = 0.3f, Decay = 1, Level = 2 });

    public static SoundClip KeyFound { get; } = Sound("SOUND GET KEY IN GAME", 0.38f,
        Run(0.045f, 0.45f, E6, A5, G6, C6, C7));

    public static SoundClip OneKey { get; } = Sound("SOUND ONE NOTE UI KEY", 0.35f, Run(0.13f, 0.5f, G5));

    public static SoundClip TwoKeys { get; } = Sound("SOUND TWO NOTES UI KEY", 0.35f, Run(0.13f, 0.5f, G5, C6));

    public static SoundClip ThreeKeys { get; } = Sound("SOUND THREE NOTES UI KEY", 0.35f, Run(0.13f, 0.7f, G5, C6, E6));

    public static IReadOnlyList<SoundClip> All { get; } =
    [
        Click, Tick, Shot, Hit, Pull, .. Pops, Coin, Upgrade, Fanfare, Win, Lose,
        KeyFound, OneKey, TwoKeys, ThreeKeys,
    ];

    /// <summary>Makes all the samples on other threads, each on its own, so that the largest alone sets the time.</summary>
    public static Task PrepareInBackground() => Task.WhenAll(All.Select(clip => Task.Run(() => _ = clip.Samples)));

    private static Tone Bell(float start, float hertz, float length) => new(start, length, hertz, Chime);

    private static Tone Horn(float start, float hertz, float length) =>
        new(start, length, hertz, Brass) { Attack = 0.02f, Decay = 0.8f, Vibrato = 0.004f };

    private static Stroke[] Run(float interval, float ring, params float[] notes) =>
        [.. notes.Select((note, i) => Bell(i * interval, note, ring))];

    /// <summary>Claps of many hands, thick at first and then thinning out.</summary>
    private static IEnumerable<Stroke> Applause(float start, float length, int claps)
    {
        var hands = new Random(Seed: claps);
        for (int i = 0; i < claps; i++)
        {
            float lateness = MathF.Pow(hands.NextSingle(), 1.4f);
            yield return new Hiss(start + lateness * length, 0.05f, float.Lerp(1000, 2600, hands.NextSingle()))
            {
                Level = 2.2f * (1 - 0.8f * lateness),
                Attack = 0.001f,
            };
        }
    }
}
