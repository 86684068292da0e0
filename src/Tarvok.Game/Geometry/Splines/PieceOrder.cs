namespace Corvane.Internal.Spline;

/// <summary>The order in which a tiler takes its templates.</summary>
public enum PREFAB_MODE
{
    ORDER,

    /// <summary>To the last and back again.</summary>
    YOYO,

    RANDOM,

    /// <summary>The first to begin with, the last to end with, and the second in between.</summary>
    STARTEND,
}

internal static class PieceOrder
{
    /// <summary>Which of so many templates a piece takes, as long as it is not known to be the last.</summary>
    public static int TemplateFor(this PREFAB_MODE mode, int piece, int templates) => mode switch
    {
        _ when templates == 1 => 0,
        PREFAB_MODE.YOYO => (int)Scalar.PingPong(piece, templates - 1),
        PREFAB_MODE.RANDOM => Chance.Range(0, templates),
        PREFAB_MODE.STARTEND => Math.Min(piece, 1),
        _ => piece % templates,
    };
}
