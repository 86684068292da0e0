namespace Tarvok.Content;

/// <summary>The named parts of what the kit builds, for wiring them into components.</summary>
public static class Parts
{
    extension(SceneElement whole)
    {
        /// <summary>The coloured surface of a button.</summary>
        public Image Face => Part<Image>(whole, "Face");

        /// <summary>The text of a button, counter or banner.</summary>
        public Label Caption => Part<Label>(whole, "Caption");

        /// <summary>The icon of a button or counter.</summary>
        public Image Icon => Part<Image>(whole, "Icon");

        /// <summary>The filled image of a progress bar.</summary>
        public Image Bar => Part<Image>(whole, "Bar");
    }

    private static T Part<T>(SceneElement whole, string name) where T : Component =>
        whole.AllInChildren<T>(includeInactive: true).FirstOrDefault(part => part.SceneObject.Name == name)
        ?? throw new InvalidOperationException($"{whole.SceneObject.Name} has no {name}.");
}
