namespace Corvane.Internal;

/// <summary>The rule that ties a curve node's two handles to each other and to its neighbours.</summary>
public enum NodeType
{
    /// <summary>Both handles stay where they are put.</summary>
    Free,

    /// <summary>The handles lie on one line through the node, each with its own length.</summary>
    Aligned,

    /// <summary>The handles are mirror images.</summary>
    Mirrored,

    /// <summary>Both handles sit on the node.</summary>
    Corner,

    /// <summary>The handles follow the neighbouring nodes, each in proportion to its own side.</summary>
    SmoothAligned,

    /// <summary>The handles follow the neighbouring nodes and share one length.</summary>
    SmoothMirrored,
}
