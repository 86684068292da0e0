namespace Tarvok.Content;

/// <summary>
/// The vocabulary that every screen is written in. Each word adds a child in the middle of its parent and returns
/// it, ready for <see cref="Placement"/>: <c>screen.Button("Claim", "CLAIM").At(540, 1620)</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>A screen, drawn through the camera or, without one, over everything.</summary>
    public static RectTransform Canvas(string name, int order, SceneElement? parent = null, Camera? camera = null) =>
        Platform.Canvas.Create(name, parent, camera, order).RectTransform;

    extension(SceneElement parent)
    {
        /// <summary>Adds a component beside this one.</summary>
        public T With<T>(T component) where T : Component => parent.SceneObject.Add(component);

        /// <summary>An empty rectangle that fills its parent until it is placed and sized.</summary>
        public RectTransform Node(string name) => RectTransform.Create(name, parent.Transform).Stretched();

        /// <summary>A node that fades, and stops taking touches, as one.</summary>
        public CanvasGroup Group(string name) => parent.Node(name).With(new CanvasGroup());

        public RowLayout Row(string name, float spacing) =>
            parent.Node(name).With(new RowLayout { Spacing = spacing, Alignment = Anchor.Center });

        public ColumnLayout Column(string name, float spacing) =>
            parent.Node(name).With(new ColumnLayout { Spacing = spacing, Alignment = Anchor.Center });

        public GridLayout Grid(string name, int columns, Vector2 cellSize, float spacing) =>
            parent.Node(name).With(new GridLayout
            {
                Columns = columns,
                CellSize = cellSize,
                Spacing = new Vector2(spacing),
                Alignment = Anchor.Center,
            });
    }
}
