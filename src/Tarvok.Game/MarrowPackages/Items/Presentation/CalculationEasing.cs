namespace MarrowPackages.Tech.Items;

/// <summary>The easing curves as functions from a start to an end value.</summary>
public static class CalculationEasing
{
    private static readonly Function[] Curves = Tabulate(ease =>
        (start, end, value) => start + (end - start) * Easing.Evaluate(ease, value));

    private static readonly Function[] Derivatives = Tabulate(ease =>
        (start, end, value) => (end - start) * Easing.Slope(ease, value));

    public delegate float Function(float start, float end, float value);

    /// <summary>None for a number that names no curve.</summary>
    public static Function? GetEasingFunction(Ease ease) => Curves.ElementAtOrDefault((int)ease);

    /// <inheritdoc cref="GetEasingFunction"/>
    public static Function? GetEasingFunctionDerivative(Ease ease) => Derivatives.ElementAtOrDefault((int)ease);

    private static Function[] Tabulate(Func<Ease, Function> make) => [.. Enum.GetValues<Ease>().Select(make)];
}
