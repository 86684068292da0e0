namespace Corvane.Internal;

/// <summary>Where handles go. Node records use these in curve space, node objects in the world.</summary>
internal static class HandleRules
{
    public static Vector3 Mirror(Vector3 node, Vector3 leader) => node + (node - leader);

    /// <summary>Swings the follower round to face away from the leader, keeping its length.</summary>
    public static Vector3 Align(Vector3 node, Vector3 leader, Vector3 follower) =>
        node.IsCloseTo(leader) ? follower : node + (node - leader).Normalized * Vector3.Distance(node, follower);

    public static (Vector3 Start, Vector3 End) Smooth(
        Vector3 node, Vector3? previous, Vector3? next, float curvature, bool mirrored)
    {
        var arriving = node - (previous ?? node);
        var leaving = (next ?? node) - node;
        var reach = (arriving.Normalized + leaving.Normalized).Normalized * curvature;
        var (behind, ahead) = (arriving.Length(), leaving.Length());
        if (mirrored)
            behind = ahead = (behind + ahead) / 2;
        return (node + reach * ahead, node - reach * behind);
    }
}
