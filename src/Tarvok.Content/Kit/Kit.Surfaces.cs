namespace Tarvok.Content;

// Pictures and what they stand on.
public static partial class Kit
{
    private const float BannerTilt = 8;

    extension(SceneElement parent)
    {
        /// <summary>A picture fitted into a square. It lets touches through.</summary>
        public Image Image(Sprite? sprite, float size) => parent.Node(sprite?.Name ?? "Image").Sized(size)
            .With(new Image { Sprite = sprite, PreserveAspect = true, TouchTarget = false });

        /// <summary>A shape that fills its parent until it is sized. It lets touches through.</summary>
        public Image Shape(string name, Sprite? shape, Color color) =>
            parent.Node(name).With(new Image { Sprite = shape, Color = color, TouchTarget = false });

        /// <summary>An opaque gradient behind a whole screen, which no touch gets past.</summary>
        public Image Backdrop(Color top, Color bottom)
        {
            var backdrop = parent.Node("Backdrop").With(new Image());
            backdrop.With(new GradientEffect { Top = top, Bottom = bottom });
            return backdrop;
        }

        /// <summary>Darkens what is behind a popup and keeps touches from it.</summary>
        public Image Dimmer(float opacity = 0.78f)
        {
            var dimmer = parent.Backdrop(Color.Hex(0x1c2a8c), Color.Hex(0x3a2288)).Named("Dimmer");
            return dimmer.Tinted(Color.White with { A = opacity });
        }

        public Rays Rays(float size = 3000, float spin = 6) => parent.Node("Rays").Sized(size)
            .With(new Rays { DegreesPerSecond = spin, Color = Color.White with { A = 0.2f }, TouchTarget = false });

        public Image Glow(Color color, float size) => parent.Shape("Glow", Shapes.Glow, color).Sized(size);

        public Image Panel(string name, Color? color = null) => parent.Node(name).Sized(920, 1000)
            .With(new Image { Sprite = Shapes.Panel, Color = color ?? Palette.Indigo });

        /// <summary>A card with a lip and a gloss strip.</summary>
        public Image Tile(string name, Color color) => parent.Shape(name, Shapes.Tile, color).Sized(272);

        public Image Pill(string name, Color? color = null) =>
            parent.Shape(name, Shapes.Pill, color ?? Palette.Shade).Sized(240, 72);

        public Image Disc(string name, Color color, float size) => parent.Shape(name, Shapes.Disc, color).Sized(size);

        /// <summary>A tilted band across the whole screen, with a caption.</summary>
        public Image Banner(string text, Color? color = null)
        {
            var band = parent.Shape("Banner", Shapes.Band, color ?? Palette.Royal).Sized(1400, 230).Turned(BannerTilt);
            band.Label(text, 108).Named("Caption").Sized(980, 150).At(Anchor.Center, 0, 8);
            return band;
        }

        /// <summary>An icon at the left end of a pill, and the amount as its caption.</summary>
        public Image Counter(string name, Sprite icon)
        {
            var pill = parent.Pill(name).Sized(280, 84);
            pill.Image(icon, 104).Named("Icon").At(Anchor.Left, 24);
            pill.PlainLabel("0", 54).Named("Caption").Stretched(82, 0, 22, 0);
            return pill;
        }

        /// <summary>An empty white track; set the fill amount of its bar.</summary>
        public Image ProgressBar(string name, Color? color = null)
        {
            var track = parent.Shape(name, Shapes.Track, Palette.White).Sized(520, 60);
            var bar = track.Shape("Bar", Shapes.Bar, color ?? Palette.Green).Stretched(10);
            (bar.Fill, bar.FillAmount) = (ImageFill.Horizontal, 0);
            return track;
        }
    }
}
