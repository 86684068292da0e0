namespace Tarvok.UI;

/// <summary>Turns an upgrade's value, from 0 to 1, into the quantity that gameplay reads.</summary>
public sealed class UpgradeEffect : Component
{
    [Wired] public UpgradeButtonSO upgrade = null!;
    [Wired] public GlobalFloat quantity = null!;

    /// <summary>What the authored quantity is multiplied by at the highest level.</summary>
    public float factorWhenComplete = 1;

    private float _authored;

    protected override void OnCreated() => _authored = quantity.value;

    protected override void OnDestroyed() => quantity.value = _authored;

    public void Apply() => quantity.value = _authored * Scalar.Lerp(1, factorWhenComplete, upgrade.ValueToUse.value);
}
