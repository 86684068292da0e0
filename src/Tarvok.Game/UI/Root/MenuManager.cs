namespace Tarvok.UI;

/// <summary>This game's interface root, which keeps all of the framework's behaviour.</summary>
public sealed class MenuManager : IMenuManager;
