namespace Tarvok.Framework;

/// <summary>Starts scene loads by build index. The caller may hold the load that it gets back.</summary>
public static class CvSceneLoader
{
    private static int ActiveIndex => SceneLoader.Active?.BuildIndex ?? -1;

    /// <summary>None when there is no such scene.</summary>
    public static SceneLoad? LoadScene(int buildIndex) => SceneLoader.Load(buildIndex);

    public static SceneLoad? ReLoadScene() => LoadScene(ActiveIndex);

    public static SceneLoad? LoadNextScene() => LoadScene(ActiveIndex + 1);

    public static SceneLoad? LoadPreviousScene() => LoadScene(ActiveIndex - 1);

    public static SceneLoad? LoadFirstScene() => LoadScene(BuildIndex.Boot);
}
