namespace Tarvok.Framework;

/// <summary>A pooled sound. Its source plays when it is taken, and it returns itself when the sound is over.</summary>
public class CvSoundEmitter() : SelfReturningEffect(framesBeforeFirstCheck: 4)
{
    [Wired] public SoundSource audioSource = null!;

    protected override bool HasFinished => !audioSource.IsPlaying;
}
