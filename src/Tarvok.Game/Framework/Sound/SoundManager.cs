namespace Tarvok.Framework;

/// <summary>Plays named sound effects from their pools. One saved switch, off at first, silences them all.</summary>
public class SoundManager : Component
{
    public const string SwitchKey = "ButtonSound";
    public const string Folder = "SoundManager/";

    private const int FramesBetweenPolls = 5;

    private static readonly LaunchLocal<SoundManager?> Ready = new();

    /// <summary>Null until the switch is read or set: only then is there a choice of the player's to save.</summary>
    private static readonly LaunchLocal<bool?> Switch = new();

    public SoundFXDictionary dicSound = [];
    public float volumeCoef = 1;

    /// <summary>Absent or off, the manager removes itself and the game is silent.</summary>
    public GlobalBool? USE_SOUNDS;

    /// <summary>Null until the manager is ready to play.</summary>
    public static SoundManager? instance => Ready.Value.OrNull();

    public static bool isActivate
    {
        get => Switch.Value ?? false;
        set => Switch.Value = value;
    }

    /// <summary>Each call plays a new instance. Sound off, an early call or an unknown name plays nothing.</summary>
    public static void PlayFX(string fxName)
    {
        if (isActivate)
            TemplateOf(fxName)?.GetPooledInstance<CvSoundEmitter>();
    }

    public static void StopFX(string fxName) => TemplateOf(fxName)?.DespawnAll();

    /// <summary>Fills the table with every sound template among the resources.</summary>
    public void Init()
    {
        dicSound.Clear();
        foreach (var template in Resources.LoadAll<CvSoundEmitter>(Folder))
            dicSound[template.Name] = template;
    }

    public void OnClicked()
    {
        isActivate = !isActivate;
        SaveSwitch();
    }

    public void OnABTestInitialized()
    {
        if (instance != this)
            StartRoutine(GetReady());
    }

    protected override void OnCreated()
    {
        if (USE_SOUNDS is null)
            SceneObject.Destroy();
        else
            SceneObject.Persist();
    }

    protected override void OnFirstFrame()
    {
        // One that is made in a rebuild has missed the announcement.
        if (ABTestHandlerInterface.isInit)
            OnABTestInitialized();
    }

    protected override void OnDisabled()
    {
        if (Ready.Value == this)
            Ready.Value = null;
        SceneLoader.Loaded -= OnSceneLoaded;
        SaveSwitch();
    }

    protected override void OnApplicationQuit() => SaveSwitch();

    private static CvSoundEmitter? TemplateOf(string fxName) => instance?.dicSound.GetValueOrDefault(fxName);

    private static void SaveSwitch()
    {
        if (Switch.Value is { } isOn)
            Preferences.SetBool(SwitchKey, isOn);
    }

    private IEnumerator<Wait> GetReady()
    {
        while (!ABTestHandler.instance.Exists || !ABTestHandlerInterface.isInit)
            yield return Wait.Frames(FramesBetweenPolls);

        if (USE_SOUNDS is not { value: true })
        {
            SceneObject.Destroy();
            yield break;
        }

        isActivate = Preferences.GetBool(SwitchKey, false);
        Ready.Value = this;
        foreach (var template in dicSound.Values)
            template.InitPool();
        SceneLoader.Loaded += OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene)
    {
        foreach (var template in dicSound.Values)
            template.DespawnAll();
    }
}
