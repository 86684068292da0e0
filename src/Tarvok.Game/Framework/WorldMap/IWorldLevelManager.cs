namespace Tarvok.Framework;

/// <summary>
/// The world map: shows the current level among its theme's markers, and leads on when play is pressed.
/// </summary>
public class IWorldLevelManager : Component
{
    private const float ButtonShrinkSeconds = 1;

    [Wired] public Transform buttonPlay = null!;
    [Wired] public Curve animCurveClickPlay = null!;
    [Wired] public IWorldMapData worldMapData = null!;

    /// <summary>Set this when the scene already holds a theme.</summary>
    public IWorldMapTheme? currentTheme;
    [Wired] public GlobalInt currentLevel = null!;

    private SceneLoad? _async;

    public int levelsByTheme => worldMapData.levelsByTheme;

    /// <summary>The current level, counted from 0.</summary>
    public int currentLevelToUse => currentLevel.value - 1;

    /// <summary>Acts once.</summary>
    public virtual void OnClickedButtonPlay()
    {
        if (!IsEnabled)
            return;

        buttonPlay.TweenScale(0, ButtonShrinkSeconds).WithEase(animCurveClickPlay);
        if (FadeManager.instance is { } cover)
            cover.DOFadeIn(AllowSceneActivation);
        else
            AllowSceneActivation();
        IsEnabled = false;
    }

    public void AllowSceneActivation() => _async?.DefersActivation = false;

    /// <summary>Places the current level's theme, unless the scene holds it already.</summary>
    public virtual void DOStart()
    {
        var wanted = worldMapData.themeDatas.Get(currentLevelToUse / levelsByTheme).template;
        foreach (var present in AllInChildren<IWorldMapTheme>())
        {
            if (present.Name == wanted.Name)
                return;

            if (Application.IsPlaying)
                present.SceneObject.Destroy();
            else
                present.SceneObject.DestroyNow();
        }

        if (!Application.IsPlaying)
            return;

        currentTheme = wanted.Copy(Transform.Position, Quaternion.Identity, this);
        currentTheme.SceneObject.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        if (!Application.IsPlaying)
            return;

        FadeManager.instance?.DOFadeOut();
        DOStart();

        var marker = currentLevelToUse % levelsByTheme;
        currentTheme?.DOUpdate();
        currentTheme?.UpdateLevels(currentLevelToUse - marker, marker);

        _async = CvSceneLoader.LoadScene(BuildIndex.Hub);
        _async?.DefersActivation = true;
    }
}

public class WorldLevelManager : IWorldLevelManager;
