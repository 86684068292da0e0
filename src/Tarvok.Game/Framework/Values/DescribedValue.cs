namespace Tarvok.Framework;

/// <summary>A value held in memory for one launch, with what a designer notes about it.</summary>
public abstract class DescribedValue<T> : IGlobalValueSO
{
    public T value = default!;
    public bool showDefaultValue;

    /// <summary>A hint for designers; nothing enforces it.</summary>
    public bool isReadOnly;

    /// <summary>A designer's note. On a feature switch, the text that remote configuration gave it.</summary>
    public string textInfo = "";

    public void MyAction() => Log.Info("toto");

    public void ToogleShowDefaultValue() => showDefaultValue = !showDefaultValue;

    public override string ToString() => FormattableString.Invariant($"{value}");
}
