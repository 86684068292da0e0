namespace Tarvok.Platform;

public static class RectTransforms
{
    extension(SceneElement element)
    {
        /// <summary>The object's transform, which must be a rectangle.</summary>
        public RectTransform RectTransform => element.Transform as RectTransform
            ?? throw new InvalidOperationException($"'{element.HierarchyPath}' was not made with a rectangle.");
    }
}
