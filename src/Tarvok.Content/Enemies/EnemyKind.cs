namespace Tarvok.Content;

public enum EnemyKind
{
    Regular,

    /// <summary>Hard to hit, but any pull on its trunk kills it.</summary>
    Small,

    /// <summary>Takes at least three pulls, wherever they are aimed.</summary>
    Giant,

    /// <summary>Never walks, and falls to any pull.</summary>
    Target,
}
