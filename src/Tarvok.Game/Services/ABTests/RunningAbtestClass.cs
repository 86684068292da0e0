namespace Tarvok.Services;

/// <summary>One row in a designer's list of all feature switches.</summary>
public sealed class RunningAbtestClass(GlobalBool cond)
{
    public float alpha = 1;
    public GlobalBool cond = cond;

    public string? info => cond.textInfo;

    public Color GetColorSO() => cond.value ? Color.Green : Color.Grey;
}
