namespace Tarvok.Framework;

/// <summary>Keeps the flags meant for editing sessions off in the shipped game.</summary>
public class EditorGlobalboolToFalseOnMobile : Component
{
    public const string Folder = "EDITOR GLOBAL BOOL";

    protected override void OnCreated()
    {
        if (Application.IsEditor)
            return;

        foreach (var flag in Resources.LoadAll<GlobalBool>(Folder))
            flag.value = false;
    }
}
