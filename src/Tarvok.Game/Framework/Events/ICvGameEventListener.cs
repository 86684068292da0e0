namespace Tarvok.Framework;

/// <summary>A component that hears one event asset for exactly as long as it is enabled.</summary>
public abstract class ICvGameEventListener : Component;
