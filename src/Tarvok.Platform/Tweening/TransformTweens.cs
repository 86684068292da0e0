namespace Tarvok.Platform;

/// <summary>Tweens of a transform's position, rotation and scale. The transform is their target.</summary>
public static class TransformTweens
{
    private const int X = 0, Y = 1, Z = 2;

    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.To(() => transform.Position, value => transform.Position = value, to, seconds).For(transform);

        public Tween TweenPositionX(float to, float seconds) => transform.PositionAxis(X, to, seconds);

        public Tween TweenPositionY(float to, float seconds) => transform.PositionAxis(Y, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, to, seconds)
                .For(transform);

        public Tween TweenLocalPositionX(float to, float seconds) => transform.LocalPositionAxis(X, to, seconds);

        public Tween TweenLocalPositionY(float to, float seconds) => transform.LocalPositionAxis(Y, to, seconds);

        public Tween TweenLocalPositionZ(float to, float seconds) => transform.LocalPositionAxis(Z, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, to, seconds).For(transform);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        public Tween TweenScaleX(float to, float seconds) => transform.ScaleAxis(X, to, seconds);

        public Tween TweenScaleY(float to, float seconds) => transform.ScaleAxis(Y, to, seconds);

        public Tween TweenScaleZ(float to, float seconds) => transform.ScaleAxis(Z, to, seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.Rotation(() => transform.LocalRotation, value => transform.LocalRotation = value, to, seconds)
                .For(transform);

        /// <summary>Runs each angle from its present value to the given one, however many turns that takes.</summary>
        public Tween TweenLocalEulerAngles(Vector3 to, float seconds) =>
            Tween.To(() => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, to, seconds)
                .For(transform);

        /// <summary>Turns by the given angles about its own axes.</summary>
        public Tween TweenSpin(Vector3 degrees, float seconds) =>
            new PathTween<Quaternion>(
                () => transform.LocalRotation,
                (start, progress) => transform.LocalRotation = start * Quaternion.Euler(degrees * progress),
                seconds).For(transform);

        /// <summary>Keeps turning by the given angles every so many seconds, at a steady rate.</summary>
        public Tween SpinForever(Vector3 degrees, float seconds) =>
            transform.TweenSpin(degrees, seconds).WithEase(Ease.Linear).Forever(LoopKind.Incremental);

        /// <summary>Travels to a world position in arcs of the given height.</summary>
        public Tween TweenJump(Vector3 to, float height, int jumps, float seconds) =>
            new PathTween<Vector3>(
                () => transform.Position,
                (start, t) => transform.Position = Vector3.Lerp(start, to, t) + Vector3.Up * height * Arc(t * jumps),
                seconds).WithEase(Ease.Linear).For(transform);

        /// <summary>Swells by an amount, then shudders back to the scale it had.</summary>
        /// <param name="vibrato">Swings per second.</param>
        /// <param name="elasticity">How far the swings go below the resting scale, from 0 to 1.</param>
        public Tween PunchScale(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            transform.TweenScale(amount, seconds).Relative()
                .WithEase(t => Shudder(t, Math.Max(1, vibrato * seconds - 1), elasticity));

        private Tween PositionAxis(int axis, float to, float seconds) => Tween.To(
            () => transform.Position[axis],
            value => transform.Position = transform.Position.WithElement(axis, value),
            to, seconds).For(transform);

        private Tween LocalPositionAxis(int axis, float to, float seconds) => Tween.To(
            () => transform.LocalPosition[axis],
            value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value),
            to, seconds).For(transform);

        private Tween ScaleAxis(int axis, float to, float seconds) => Tween.To(
            () => transform.LocalScale[axis],
            value => transform.LocalScale = transform.LocalScale.WithElement(axis, value),
            to, seconds).For(transform);
    }

    private static float Arc(float jumps) => 4 * (jumps % 1) * (1 - jumps % 1);

    /// <summary>A swing that reaches 1 at its first peak and has died away at t = 1.</summary>
    private static float Shudder(float t, float swings, float elasticity)
    {
        var firstPeak = 0.5f / swings;
        var swing = MathF.Sin(t * swings * MathF.PI) * Math.Min(1, (1 - t) / (1 - firstPeak));
        return swing < 0 ? swing * elasticity : swing;
    }
}
