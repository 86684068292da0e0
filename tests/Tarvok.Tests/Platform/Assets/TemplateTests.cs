/*
 * Pins down what copying does to the things a component refers to, and how resources and missing
 * references are found. Switchboard holds references in many shapes (list, dictionary key, tuple,
 * event handler, plain field) so that one copy exercises them together, while Lamp records
 * brightness and frames as visible effects. References to objects inside the copied tree must lead
 * to their counterparts, and those to assets or outside objects must stay as they are.
 */
namespace Tarvok.Tests;

public sealed class TemplateTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_copy_s_references_and_handlers_reach_the_copy_and_not_the_template()
    {
        var paint = new Paint();
        var outsider = new SceneObject("outsider").Add<Lamp>();
        var template = Template.Build(() =>
        {
            var root = new SceneObject("board");
            var lamp = new SceneObject("lamp", root).Add<Lamp>();
            return root.Add(new Switchboard
            {
                Paint = paint,
                Lamps = [lamp, outsider],
                Watts = { [lamp] = 60 },
                Spare = (lamp, 2),
                Pressed = { lamp.Flash, lamp.Brighten, { lamp.Brighten, 100 }, outsider.Flash },
            });
        });

        var copy = template.Copy();
        copy.Pressed.Invoke(10);

        var own = copy.FindInChildren<Lamp>()!;
        Assert.Equal([own, outsider], copy.Lamps);
        Assert.Equal((111, 0, 1), (own.Brightness, template.Lamps[0].Brightness, outsider.Brightness));
        Assert.Equal(60, copy.Watts[own]);
        Assert.Same(own, copy.Spare.Lamp);
        Assert.Same(paint, copy.Paint);
        // The copy's OnCreated already sees its own lamp, so references are redirected before it
        // runs. In the template OnCreated does not run, so the field stays null.
        Assert.Same(own, copy.SeenAtCreation);
        Assert.Null(template.SeenAtCreation);
    }

    [Fact]
    public void A_copy_of_a_live_object_takes_its_current_values_but_starts_its_own_life()
    {
        var original = new SceneObject("lamp") { Layer = 3 }.Add<Lamp>();
        original.Brighten(5);
        _game.Step(2);

        var copy = original.Copy(new Vector3(1, 2, 3), Quaternion.Identity);
        original.SceneObject.Destroy();
        // The original is destroyed before this step, so it stays at two frames, while the copy,
        // whose Frames list is not copied, starts from empty and counts one.
        _game.Step();

        Assert.Equal((5, 3, new Vector3(1, 2, 3)), (copy.Brightness, copy.SceneObject.Layer, copy.Transform.Position));
        Assert.Equal((2, 1), (original.Frames.Count, copy.Frames.Count));
    }

    [Fact]
    public void A_template_with_a_lambda_that_captured_part_of_it_is_refused()
    {
        // A handler such as lamp.Flash has the lamp as its target, which a copy can swap for its
        // own. This lambda hides the lamp in a closure, so the build must refuse it and name the
        // component and object.
        var refusal = Assert.Throws<InvalidOperationException>(() => Template.Build(() =>
        {
            var lamp = new SceneObject("board").Add<Lamp>();
            return lamp.SceneObject.Add(new Switchboard { Pressed = { () => lamp.Flash() } });
        }));

        Assert.Contains("Switchboard on 'board'", refusal.Message);
    }

    [Fact]
    public void Unset_references_are_found_through_the_templates_that_an_object_leads_to()
    {
        var spare = Template.Build(() => new SceneObject("spare", new SceneObject("box")).Add<Switchboard>());
        var main = new SceneObject("main").Add(new Switchboard { Paint = new Paint(), Next = spare });

        // Main has its Paint, so only the template reached through Next is reported. Next is null
        // there too, but lacks the Wired attribute and is not listed.
        Assert.Equal(["box/spare: Switchboard.Paint"], Wiring.FindUnset(main.SceneObject));
    }

    [Fact]
    public void Resources_load_once_by_path_and_by_folder_in_a_stable_order()
    {
        // "Database/d" starts with the same letters as the folder "Data" but is not inside it.
        foreach (string path in new[] { "Data/b", "Data/Deep/c", "Data/a", "Database/d" })
            Resources.Register(path, () => new Paint { Name = path });
        Resources.Register("Data/lamp", () => Template.Build(() => new SceneObject("lamp").Add<Lamp>().SceneObject));

        // The order follows character codes, not registration: the capital D of "Deep" comes
        // before "a". The lamp is left out because it is no Paint.
        Assert.Equal(["Data/Deep/c", "Data/a", "Data/b"], Resources.LoadAll<Paint>("Data").Select(each => each.Name));
        Assert.Same(Resources.Load<Paint>("Data/a"), Resources.Load<Paint>("Data/a"));
        // What is registered is a scene object, yet asking for a Lamp finds the component on it.
        Assert.NotNull(Resources.Load<Lamp>("Data/lamp"));
        Assert.Null(Resources.Load<Paint>("Data/missing"));
    }

    private sealed class Paint : Asset;

    private sealed class Lamp : Component
    {
        [NotCopied] public readonly List<int> Frames = [];
        public int Brightness;

        public void Flash() => Brightness++;

        public void Brighten(int amount) => Brightness += amount;

        protected override void OnFrame() => Frames.Add(Time.Frame);
    }

    private sealed class Switchboard : Component
    {
        [Wired] public Paint Paint = null!;
        public readonly Dictionary<Lamp, int> Watts = [];
        public readonly Response<int> Pressed = [];
        public List<Lamp> Lamps = [];
        public (Lamp? Lamp, int Count) Spare;
        public Switchboard? Next;
        public Lamp? SeenAtCreation;

        protected override void OnCreated() => SeenAtCreation = Lamps.FirstOrDefault();
    }
}
