namespace Tarvok.Content;

// What the player presses.
public static partial class Kit
{
    /// <summary>No control is smaller than this many screen pixels.</summary>
    public const float SmallestControl = 110;

    private const float PressedScale = 0.93f;

    /// <summary>The lip and shadow take up the bottom of a face, so what is on it sits this much higher.</summary>
    private const float Lift = 9;

    extension(SceneElement parent)
    {
        /// <summary>A wide button with a caption and perhaps an icon before it; green unless told otherwise.</summary>
        public Button Button(string name, string text, Color? color = null, Sprite? icon = null)
        {
            var button = parent.Pressable(name, Shapes.Button, color ?? Palette.Green).Sized(500, 180);
            var leftMargin = icon is null ? 36 : 148;
            button.Label(text, 80).Named("Caption").Stretched(leftMargin, 16, 36, 16 + 2 * Lift);
            if (icon is not null)
                button.Image(icon, 100).Named("Icon").At(Anchor.Left, 88, Lift);
            return button;
        }

        /// <summary>A square button with an icon, and perhaps a caption underneath.</summary>
        public Button IconButton(string name, Sprite icon, Color color, string? caption = null, float size = 152)
        {
            var button = parent.TileButton(name, color).Sized(size, size + 8);
            button.Image(icon, size * 0.72f).Named("Icon").At(Anchor.Center, 0, Lift);
            if (caption is not null)
                button.Label(caption, 36).Named("Caption").Sized(size + 64, 46).At(Anchor.Bottom, 0, -20);
            return button;
        }

        /// <summary>An empty card that can be pressed.</summary>
        public Button TileButton(string name, Color color) => parent.Pressable(name, Shapes.Tile, color).Sized(272);

        /// <summary>Bare text, for the way out of an offer.</summary>
        public Button TextButton(string name, string text)
        {
            var button = parent.TouchZone(name).Sized(500, SmallestControl);
            button.PressedScale = PressedScale;
            button.With(new ButtonOnClickedSound());
            button.Label(text, 52).Named("Caption");
            return button;
        }

        /// <summary>An invisible button that fills its parent until it is sized.</summary>
        public Button TouchZone(string name) =>
            parent.Node(name).With(new Image { Color = Color.Clear }).With(new Button());

        /// <summary>A red dot on the top right corner that asks for attention.</summary>
        public Image Badge() => parent.Disc("Badge", Palette.Red, 56).At(Anchor.TopRight, -12, -12);

        /// <summary>A line around a button or tile, behind its face.</summary>
        public Image Rim(Color? color = null, float width = 10)
        {
            var rim = parent.Shape("Rim", Shapes.Rounded, color ?? Palette.White);
            var cornerRadius = parent.Face.Sprite!.Border.Top + width;
            rim.BorderScale = cornerRadius / Shapes.Rounded.Border.Top * 1.06f;
            rim.Stretched(-width, -width, -width, 8 - width).Transform.SiblingIndex = 0;
            return rim;
        }

        /// <summary>A box that is ticked while it is on.</summary>
        public Toggle Switch(string name, bool isOn = false)
        {
            var box = parent.Node(name).Sized(SmallestControl, SmallestControl + 8);
            var face = box.Shape("Face", Shapes.Tile, Palette.White);
            face.TouchTarget = true;
            var tick = box.Image(Icons.Check, 84).Named("Icon").At(Anchor.Center, 0, Lift);
            return box.With(new Toggle { CheckMark = tick.SceneObject, IsOn = isOn, PressedScale = PressedScale });
        }

        public Slider Slider(string name, Color? color = null)
        {
            var area = parent.Node(name).Sized(520, SmallestControl).With(new Image { Color = Color.Clear });
            var track = area.Shape("Track", Shapes.Track, Palette.White).Stretched(0, 31, 0, 31);
            var fill = track.Node("Fill Area").Stretched(9).Shape("Bar", Shapes.Bar, color ?? Palette.Blue);
            var handle = area.Node("Handle Area").Stretched(30, 0, 30, 0).Node("Handle");
            handle.Disc("Knob", Palette.Gold, 84);
            return area.With(new Slider { FillRect = fill.RectTransform, HandleRect = handle });
        }

        public TextField TextField(string name, string text = "")
        {
            var box = parent.Shape(name, Shapes.Track, Palette.White).Sized(420, SmallestControl);
            box.TouchTarget = true;
            var shown = box.PlainLabel(text, 52, Palette.Ink).Named("Caption");
            return box.With(new TextField { Label = shown, Text = text });
        }

        private Button Pressable(string name, Sprite shape, Color color)
        {
            var root = parent.Node(name);
            var face = root.Shape("Face", shape, color);
            face.TouchTarget = true;
            root.With(new ButtonOnClickedSound()).With(new StandsClearOfPraise());
            return root.With(
                new Button { TargetGraphic = face, DisabledColor = Palette.Grey, PressedScale = PressedScale });
        }
    }
}
