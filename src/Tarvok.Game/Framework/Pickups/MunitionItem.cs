namespace Tarvok.Framework;

/// <summary>One round in the interface's munition row.</summary>
public class MunitionItem : Component
{
    [Wired] public Image image = null!;
}
