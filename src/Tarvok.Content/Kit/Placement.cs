namespace Tarvok.Content;

/// <summary>
/// A point measured from a top left corner with y down. Being no vector, it is never taken for an anchor.
/// </summary>
public readonly record struct Place(float X, float Y);

/// <summary>Chainable placement, in the pixels of the 1080 x 1920 screen. Every position is that of a centre.</summary>
public static class Placement
{
    extension<T>(T element) where T : SceneElement
    {
        /// <summary>Measured from the parent's top left corner with y down, as on a drawing of the screen.</summary>
        public T At(float x, float y) => element.At(Anchor.TopLeft, x, -y);

        public T At(Place place) => element.At(place.X, place.Y);

        /// <summary>Measured from an anchor of the parent with y up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            element.RectTransform.Place(anchor, new Vector2(x, y), element.RectTransform.Size);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        public T Sized(float width, float height)
        {
            var rect = element.RectTransform;
            rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2;
            rect.SizeDelta = new Vector2(width, height);
            return element;
        }

        /// <summary>Fills the parent, whatever size that takes.</summary>
        public T Stretched(float inset = 0) => element.Stretched(inset, inset, inset, inset);

        public T Stretched(float left, float top, float right, float bottom)
        {
            var rect = element.RectTransform;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.OffsetMin = new Vector2(left, bottom);
            rect.OffsetMax = new Vector2(-right, -top);
            return element;
        }

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees)
        {
            element.Transform.LocalRotation = Quaternion.Euler(0, 0, degrees);
            return element;
        }

        public T Named(string name)
        {
            element.SceneObject.Name = name;
            return element;
        }

        /// <summary>Inactive until something shows it.</summary>
        public T Hidden()
        {
            element.SceneObject.SetActive(false);
            return element;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
