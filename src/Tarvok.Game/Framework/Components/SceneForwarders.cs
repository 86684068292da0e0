namespace Tarvok.Framework;

/// <summary>Moves on to the pass-through scene at its first frame.</summary>
public class LoadNextScene : Component
{
    protected override void OnFirstFrame() => CvSceneLoader.LoadScene(BuildIndex.PassThrough);
}

/// <summary>Moves on to the pass-through scene as soon as it is created.</summary>
public class FakeScene : Component
{
    protected override void OnCreated() => CvSceneLoader.LoadScene(BuildIndex.PassThrough);
}

/// <summary>Goes back to the boot scene at its first frame.</summary>
public class EmptySceneScript : Component
{
    protected override void OnFirstFrame() => CvSceneLoader.LoadFirstScene();
}
