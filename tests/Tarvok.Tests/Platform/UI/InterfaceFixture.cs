/*
 * Gives each interface test its own game and root canvas, and disposes the game when the test
 * ends.
 */
namespace Tarvok.Tests;

/// <summary>An empty game with one overlay canvas.</summary>
public abstract class InterfaceFixture : IDisposable
{
    /// <summary>
    /// The Game initializer runs before this body, so the driver already exists when the canvas is
    /// created. Constructors of derived classes can rely on both.
    /// </summary>
    protected InterfaceFixture() => Root = Canvas.Create("Root");

    protected GameDriver Game { get; } = new();

    protected Canvas Root { get; }

    public void Dispose() => Game.Dispose();

    protected static Camera MenuCamera()
    {
        var camera = new SceneObject("Camera").Add(new Camera { Orthographic = true, Order = 1 });
        camera.Transform.Position = new Vector3(0, 0, -10);
        return camera;
    }

    /// <summary>A plain image, placed from the centre of its parent.</summary>
    protected SceneObject Box(string name, SceneElement? parent = null, Vector2 at = default, Vector2? size = null)
    {
        // Without a parent the box goes on Root, and without a size it is 200 by 200, figures that
        // many expected positions in the tests are worked out from.
        var rect = RectTransform.Create(name, parent ?? Root).Place(Anchor.Center, at, size ?? new Vector2(200));
        return rect.SceneObject.Add<Image>().SceneObject;
    }
}
