namespace Tarvok.Platform;

/// <summary>What every object, component and asset can do with the tweens that name it as their target.</summary>
public static class TargetTweens
{
    extension(EngineObject target)
    {
        /// <summary>Kills this target's tweens. A component and its transform are different targets.</summary>
        public void KillTweens() => TweenRunner.Current.Kill(target);

        /// <summary>A delayed call on real time that is dropped if this target is destroyed first.</summary>
        public Tween After(float seconds, Action call) => Tween.After(seconds, call).For(target);
    }
}
