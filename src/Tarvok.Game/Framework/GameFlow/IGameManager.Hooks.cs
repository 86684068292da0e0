/*
 * Gives derived managers short paths to shared settings and virtual hooks to override, and lets a
 * tester force the level's end. GameManagerEventHandler calls some of the hooks, such as ONUpdate
 * and OnFeverTriggered, so an override hears the scene's events without any new binding.
 */
namespace Tarvok.Framework;

/// <summary>What a derived manager may read or replace, and the actions that testers trigger by hand.</summary>
public partial class IGameManager
{
    public GlobalVariables globalVariables => GlobalVariables.instance;

    public CurrentLevel _currentLevel => CurrentLevel.instance;

    public MenuManagerSettings menuManagerSettings => MenuManagerSettings.instance;

    public IColorManager colorManager => IColorManager.instance;

    /// <summary>
    /// The asset is looked up by the property's own name, so renaming the property changes what is
    /// loaded.
    /// </summary>
    public GlobalBool IS_LEVEL_BONUS => Resources.Load<GlobalBool>(nameof(IS_LEVEL_BONUS))!;

    public virtual void ONUpdate(bool gameHasStarted) { }

    public virtual void ONFixedUpdate(bool gameHasStarted) { }

    public virtual void OnFeverTriggered() { }

    public virtual void OnSkinUpdated(Skin skin) => Log.Info("IGameManager ---> OnSkinUpdated : " + skin.Name);

    public virtual void UpdatePlayerSkin(Skin skin, bool atStart) { }

    public virtual void ForceShowButtonStart() { }

    public virtual void ForceShowCrossPromo() { }

    public virtual void OnUpgradeCompetenceLevel(string competence) { }

    public virtual void AnimUpgradeCompleted() { }

    public void ForceGameSuccess()
    {
        if (!Application.IsPlaying)
            return;

        // OnSuccess does nothing before the start, so the level is started first, which also
        // raises the started event.
        gameHasStarted = true;
        OnSuccess();
    }

    public void ForceGameSOver()
    {
        if (!Application.IsPlaying)
            return;

        gameHasStarted = true;
        OnGameOver();
    }

    public void ForceHideCrossPromo()
    {
        if (Application.IsPlaying)
            CvHub.HideCrossPromo();
    }
}
