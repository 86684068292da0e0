namespace Tarvok.Content;

/// <summary>One pooled emitter for each sound, loadable from the sound manager's folder by the sound's name.</summary>
public static class SoundTemplates
{
    /// <summary>Sounds that come in quick runs vary in pitch, so that a run does not drone.</summary>
    private static readonly IReadOnlyDictionary<SoundClip, float> PitchSpreads = new Dictionary<SoundClip, float>
    {
        [Sounds.Shot] = 0.06f,
        [Sounds.Hit] = 0.06f,
        [Sounds.Coin] = 0.06f,
    };

    internal static void Register()
    {
        foreach (var clip in Sounds.All)
            Resources.Register(SoundManager.Folder + clip.Name, () => Template.Build(() => Emitter(clip)));
    }

    private static CvSoundEmitter Emitter(SoundClip clip)
    {
        var source = new SceneObject(clip.Name).Add(new SoundSource
        {
            Clip = clip,
            PitchSpread = PitchSpreads.GetValueOrDefault(clip),
        });
        return source.SceneObject.Add(new CvSoundEmitter { audioSource = source });
    }
}
