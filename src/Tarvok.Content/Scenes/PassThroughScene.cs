namespace Tarvok.Content;

/// <summary>Shows nothing, and sends whoever lands in it to the start of the start-up chain.</summary>
public static class PassThroughScene
{
    public static void Build() => new SceneObject("Pass-through").Add<EmptySceneScript>();
}
