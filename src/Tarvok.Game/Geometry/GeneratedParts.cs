namespace Corvane.Internal;

/// <summary>What the components that generate meshes and objects do with them.</summary>
internal static class GeneratedParts
{
    /// <summary>While a scene is being edited, what was generated belongs to the scene and stays.</summary>
    public static void DestroyIfInPlayMode(this Mesh mesh)
    {
        if (Application.IsPlaying)
            mesh.Destroy();
    }

    /// <summary>At the end of the frame while playing; at once while editing, when no frames run.</summary>
    public static void Discard(this SceneObject generated)
    {
        if (Application.IsPlaying)
            generated.Destroy();
        else
            generated.DestroyNow();
    }

    /// <summary>Leaves the layer alone when none is named, or when no layer has the name.</summary>
    public static void MoveToLayer(this SceneObject generated, string? layerName)
    {
        if (string.IsNullOrEmpty(layerName))
            return;

        if (Layers.Number(layerName) is >= 0 and var layer)
            generated.Layer = layer;
        else
            Log.Warning($"There is no layer '{layerName}' for '{generated.Name}'.");
    }
}
