namespace Corvane.Internal.TestApp;

/// <summary>A list that folds out, with a row for each editing flag and each running test.</summary>
public sealed class ButtonSOCreativeTestAppManager : Component
{
    [Wired] public ButtonSOCreativeTestApp rowTemplate = null!;
    [Wired] public RectTransform container = null!;
    public List<GlobalBool> _globalBools = [];
    public bool isOpen;

    public void OnClicked() => container.SceneObject.SetActive(isOpen = !isOpen);

    protected override void OnCreated()
    {
        _globalBools =
        [
            .. Resources.LoadAll<GlobalBool>(EditorGlobalboolToFalseOnMobile.Folder),
            .. CvABTests.instance.RunningABTests.OfType<GlobalBool>(),
        ];
        foreach (var flag in _globalBools)
            rowTemplate.Copy(container).Init(flag);
        container.SceneObject.SetActive(isOpen = false);
    }
}
