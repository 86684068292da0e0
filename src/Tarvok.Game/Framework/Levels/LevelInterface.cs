namespace Tarvok.Framework;

/// <summary>The root component of a level template.</summary>
public class LevelInterface : TemplateBehaviour
{
    public LevelDatasSOBase? levelDatas;

    // The level list marks these on the template, so every copy knows which list it came from.
    public bool isBonusLevel;
    public bool isTutoLevel;

    public virtual void Init() { }

    // Hooks for a tool that edits the template.
    public virtual void OnTemplateOpened() { }

    public virtual void OnTemplateSaving() { }

    public virtual void OnTemplateSaved() { }

    public virtual void OnTemplateClosing() { }
}

/// <summary>The base of data assets that belong to one level.</summary>
public class LevelDatasSOBase : Asset;
