using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>
/// Emits, moves and draws particles. Every operation includes the effects on the object's descendants. An effect that
/// is not playing costs nothing per frame, and one that is disabled loses its particles.
/// </summary>
public sealed partial class ParticleEffect : Renderer, IAnimated
{
    // The looks draw on a source of their own, so that showing or hiding an effect never changes how a game goes.
    private static readonly LaunchLocal<Random> Scatter = new(() => new Random(Engine.Current.Options.Seed));

    [NotCopied] private readonly List<Particle> _particles = [];
    [NotCopied] private bool _isEmitting;
    [NotCopied] private bool _isStepped;
    private float _sinceStart;
    private int _rounds;
    private int _streamed;

    /// <summary>True while this or a descendant effect has particles, or is going to emit some.</summary>
    public bool IsAlive => IsAliveWithin(Transform);

    /// <summary>The living particles of this effect alone.</summary>
    public int Count => _particles.Count;

    /// <summary>Starts emitting, unless it already is.</summary>
    public void Play() => ForEach(Transform, 0, static (effect, _) => effect.Begin());

    /// <summary>Stops emitting. The particles live out their time.</summary>
    public void Stop() => ForEach(Transform, 0, static (effect, _) => effect._isEmitting = false);

    public void Clear() => ForEach(Transform, 0, static (effect, _) => effect._particles.Clear());

    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    /// <summary>Moves the effect on by hand. The frame clock then leaves it alone until <see cref="Play"/>.</summary>
    public void Simulate(float seconds) => ForEach(Transform, seconds, static (effect, seconds) =>
    {
        effect.FollowFrames(false);
        effect.Advance(seconds);
    });

    void IAnimated.Animate()
    {
        Advance(UsesRealTime ? Time.RealDelta : Time.Delta);
        FollowFrames(_isEmitting || Count > 0);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable || _isEmitting)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _isEmitting = false;
        _particles.Clear();
        FollowFrames(false);
    }

    private static float Roll() => Scatter.Value.NextSingle();

    /// <summary>An evenly spread direction within an angle of +z.</summary>
    private static Vector3 RollInCone(float degrees)
    {
        float along = float.Lerp(1, float.CosPi(degrees / 180), Roll());
        return new Vector3(Vector2.FromAngle(360 * Roll()) * MathF.Sqrt(1 - along * along), along);
    }

    private static void ForEach(Transform root, float argument, Action<ParticleEffect, float> act)
    {
        if (root.Find<ParticleEffect>() is { MayRun: true } effect)
            act(effect, argument);
        foreach (var child in root.Children)
            ForEach(child, argument, act);
    }

    private static bool IsAliveWithin(Transform root)
    {
        bool isAlive = root.Find<ParticleEffect>() is { _isEmitting: true } or { Count: > 0 };
        foreach (var child in root.Children)
            isAlive = isAlive || IsAliveWithin(child);
        return isAlive;
    }

    private void Begin()
    {
        if (!_isEmitting)
            (_isEmitting, _sinceStart, _rounds, _streamed) = (true, -StartDelay, 0, 0);
        FollowFrames(IsRunning);
    }

    private void FollowFrames(bool follow)
    {
        if (follow && !_isStepped)
            AnimationStep.Add(this);
        else if (!follow && _isStepped)
            AnimationStep.Remove(this);
        _isStepped = follow;
    }

    private void Advance(float seconds)
    {
        seconds *= PlaybackSpeed;
        Move(seconds);
        if (_isEmitting)
            EmitWhatIsDue(seconds);
    }

    private void Move(float seconds)
    {
        var fall = Physics.Gravity * GravityModifier * seconds;
        float speedKept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var before = particle.Velocity;
            particle.Velocity = before * speedKept + fall;
            particle.Position += (before + particle.Velocity) / 2 * seconds;
            particle.Age += seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void EmitWhatIsDue(float seconds)
    {
        _sinceStart += seconds;
        if (_sinceStart < 0)
            return;

        int rounds = Loops && Duration > 0 ? (int)(_sinceStart / Duration) + 1 : 1;
        int streamed = (int)(Rate * (Loops ? _sinceStart : Math.Min(_sinceStart, Duration)));
        int due = (rounds > _rounds ? Burst : 0) + streamed - _streamed;
        (_rounds, _streamed) = (rounds, streamed);
        _isEmitting = Loops || (Rate > 0 && _sinceStart < Duration);

        for (int i = 0; i < due; i++)
            _particles.Add(NewParticle());
    }

    private Particle NewParticle()
    {
        var offset = RollInCone(180) * Radius * Roll();
        var heading = Transform.DirectionToWorld(RollInCone(ConeAngle));
        return new Particle
        {
            Position = Transform.Position + (IsFlat ? offset.WithZ(0) : offset),
            Velocity = (IsFlat ? heading.WithZ(0).Normalized : heading) * Speed.At(Roll()),
            Color = Palette.Count > 0 ? StartColor * Palette[Scatter.Value.Next(Palette.Count)] : StartColor,
            Size = Size.At(Roll()),
            Lifetime = Lifetime.At(Roll()),
            StartRoll = 360 * Roll(),
            Spin = float.CopySign(Spin.At(Roll()), Roll() - 0.5f),
        };
    }
}
