namespace Tarvok.Content;

/// <summary>The pieces that several of the menus' screens are made with.</summary>
public static class MenuParts
{
    extension(SceneElement parent)
    {
        /// <summary>A node that fills its parent and is drawn at an order of its own.</summary>
        public RectTransform Layer(string name, int order) =>
            parent.Node(name).With(new Canvas { OverrideSorting = true, SortingOrder = order }).RectTransform;

        /// <summary>The part of a panel that is shown and hidden.</summary>
        public UIPanelContainer Container()
        {
            var group = parent.Group("Container");
            return group.With(new UIPanelContainer
            {
                canvasGroup = group,
                canvas = group.With(new Canvas()),
                containerObject = group.SceneObject,
            });
        }

        /// <summary>A band across the screen with gleams on it, which the panels colour, tilt and animate.</summary>
        public UIBandeauSuccessGameOver SlidingBanner(string text, float height = 236)
        {
            const float width = 1700;
            var banner = parent.Node("Banner").Sized(width, height).With(new StandsClearOfPraise());
            banner.Pill("Shadow").Sized(width, height).At(Anchor.Center, 0, -16);
            var border = banner.Pill("Border", Palette.White).Sized(width, height);
            var band = banner.Pill("Band", Palette.Royal).Sized(width, height - 26);
            var gleams = banner.Node("Gleams").Sized(height);
            foreach (var x in (float[])[-120, 640])
                gleams.Glow(Palette.White.WithAlpha(0.3f), 1).Sized(2.6f * height, height - 26).At(Anchor.Center, x);

            return banner.With(new UIBandeauSuccessGameOver
            {
                imagePanel = band,
                imagePanelBorder = border,
                reflectImagesParent = gleams,
                text = banner.Label(text, 0.3f * height + 36).Sized(980, 0.8f * height),
            });
        }

        /// <summary>A screen's main button, which breathes.</summary>
        public Button MainButton(string name, string text, Sprite? icon = null)
        {
            var button = parent.Button(name, text, icon: icon);
            button.With(new AnimButton { scaleTo = 0.97f });
            return button;
        }

        /// <summary>
        /// A soft gleam that sweeps across the button's caption again and again, kept inside the button, and left out
        /// on an old device. A <see cref="ButtonPressed"/> resumes its sweep where a press stopped it.
        /// </summary>
        public T Gleam<T>(T shine, float secondsPerSweep = 1.6f) where T : Shine
        {
            // The window keeps the gleam off the rim and the lip, which stand out past the face.
            var window = parent.Node("Gleam Window").Stretched(30, 26, 30, 26);
            window.SceneObject.Add(new Mask());
            var gleam = window.Glow(Palette.White.WithAlpha(0.7f), 1).Sized(130, 240).Named("Gleam");
            gleam.TouchTarget = false;
            (shine.mainRectTransform, shine.timeOfTravel) = (window, secondsPerSweep);
            var sweep = gleam.SceneObject.Add(shine);
            parent.SceneObject.Add(new DisableScriptIfOldDevice { isOldDevice = Values.IsOldDevice, scripts = [sweep] });
            return sweep;
        }

        /// <summary>Twinkling stars around a prize.</summary>
        public void Sparkles()
        {
            (float X, float Y, float Size)[] stars =
                [(-270, 130, 84), (250, 190, 110), (300, -70, 64), (-310, -90, 56)];
            foreach (var (i, star) in stars.Index())
            {
                parent.Image(Shapes.Sparkle, star.Size).At(Anchor.Center, star.X, star.Y)
                    .With(new Sway { reach = new Vector2(0, 14), degrees = 24, secondsPerSwing = 1.5f + 0.3f * i });
            }
        }
    }

    extension<T>(T element) where T : SceneElement
    {
        /// <summary>Springs up from nothing whenever it is shown.</summary>
        public T PopsIn(float delay = 0)
        {
            element.With(new Entrance { delay = delay });
            return element;
        }

        /// <summary>Slides to its place, from so far right and up, whenever it is shown.</summary>
        public T SlidesIn(float x, float y, float delay = 0)
        {
            element.With(new Entrance { offset = new Vector2(x, y), delay = delay });
            return element;
        }

        /// <summary>Floats gently up and down.</summary>
        public T Floats(float reach = 10, float degrees = 2)
        {
            element.With(new Sway { reach = new Vector2(0, reach), degrees = degrees, secondsPerSwing = 2.6f });
            return element;
        }
    }
}
