namespace Tarvok.Framework;

/// <summary>An asset that shares one value, so that its writer and its readers need not know each other.</summary>
public abstract class IGlobalValueSO : Asset;
