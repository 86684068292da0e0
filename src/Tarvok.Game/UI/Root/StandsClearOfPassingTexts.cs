namespace Tarvok.UI;

/// <summary>
/// Marks a text that stands in the interface, such as the score or a level's number, as one that the passing texts
/// which give way to such keep clear of.
/// </summary>
public sealed class StandsClearOfPassingTexts : Component
{
    private static readonly LaunchLocal<List<Label>> Standing = new(() => []);

    [NotCopied] private Label? _label;

    /// <summary>The marked texts that are shown now, with something written.</summary>
    public static IEnumerable<Label> Shown =>
        Standing.Value.Where(label => label.SceneObject.IsActiveInHierarchy && label.Text.Length > 0);

    protected override void OnEnabled() => Standing.Value.Add(_label ??= this.Find<Label>()!);

    protected override void OnDisabled()
    {
        if (_label is not null)
            Standing.Value.Remove(_label);
    }
}
