namespace Tarvok.Content;

/// <summary>The one way in to everything that is authored: scenes, layers and resources.</summary>
public static class GameContent
{
    /// <summary>Installs the content and asks for the boot scene, which the next frame brings.</summary>
    public static void Start()
    {
        Install();
        CvSceneLoader.LoadFirstScene();
    }

    /// <summary>Tells a new launch what there is. Nothing is built until it is asked for.</summary>
    public static void Install()
    {
        DefineLayers();
        CollisionLayers.Apply();
        ContentIndex.RegisterResources();
        Art.Register();
        SoundTemplates.Register();
        LevelTemplates.Register();

        SceneLoader.Register(BuildIndex.Boot, "Boot", BootScene.Build);
        SceneLoader.Register(BuildIndex.PassThrough, "Pass-through", PassThroughScene.Build);
        SceneLoader.Register(BuildIndex.Hub, "Hub", HubScene.Build);
        SceneLoader.Register(BuildIndex.Game, "Game", GameScene.Build);
        SceneLoader.Register(BuildIndex.Menu, "Menu", MenuScene.Build);
    }

    private static void DefineLayers()
    {
        foreach (var layer in typeof(LayersInt).GetFields())
            Layers.Define((int)layer.GetValue(null)!, (string)typeof(LayersName).GetField(layer.Name)!.GetValue(null)!);
    }
}
