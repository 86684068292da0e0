/*
 * Compares a copy prepared by CopyAhead with one that builds itself, using a journal of life cycle
 * calls as evidence. The template is a box whose Filler makes more objects when created. CopyAhead
 * steps through the Filler's parts without waking anything; Take then finishes what is left and
 * wakes the copy, or discards it if another template is asked for. Since every component writes to
 * one journal, emptying it between phases shows which phase caused which calls.
 */
namespace Tarvok.Tests;

/// <summary>A copy whose build is made ahead, a part a frame, against a copy that builds itself when it wakes.</summary>
public sealed class CopyAheadTests : IDisposable
{
    private readonly GameDriver _game = new();
    private readonly Journal _journal = new();
    private readonly Filler _template;

    public CopyAheadTests() => _template = Template.Build(() =>
    {
        var box = Noted("box");
        Noted("lid", box);
        var filler = box.Add(new Filler { Journal = _journal });
        // This note follows the Filler on the same object, so the journal also shows where the
        // built parts wake relative to a later component.
        box.Add(new Note { Journal = _journal, Label = "box after filler" });
        return filler;
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_copy_made_ahead_sleeps_through_its_parts_and_wakes_in_the_order_of_a_fresh_copy()
    {
        var fresh = _template.Copy();
        _game.Step();
        var (woken, tree) = (_journal.Take(), Tree(fresh.SceneObject));
        // The fresh copy must be gone before the search for notes below, which would otherwise
        // find its notes.
        fresh.SceneObject.DestroyNow();

        var ahead = new CopyAhead<Filler>(_template);
        var steps = 0;
        while (!ahead.Step())
        {
            steps++;
            _game.Step();
        }

        // BuildInParts yields twice, so Step returns false twice and true on the third call, which
        // runs the code after the last yield.
        Assert.Equal(2, steps);
        Assert.Empty(_journal.Take());
        // Even a search that includes inactive objects must not find a copy that is still being
        // prepared.
        Assert.Null(SceneGraph.Find<Note>(includeInactive: true));

        var taken = ahead.Take(_template)!;
        _game.Step();

        Assert.Equal(woken, _journal.Take());
        Assert.Equal(tree, Tree(taken.SceneObject));
        // Guards the comparison itself: notes made by the Filler must get their first frame within
        // the one step that was recorded.
        Assert.Contains("second first frame", woken);
        Assert.Throws<InvalidOperationException>(() => ahead.Take(_template));
    }

    [Fact]
    public void A_copy_taken_before_its_parts_are_made_makes_the_rest_first()
    {
        // No frame runs here or after the Take below, so both journals hold only what waking
        // causes at once.
        var woken = _journal.Take(() => _template.Copy().SceneObject.DestroyNow());

        var taken = new CopyAhead<Filler>(_template).Take(_template)!;

        Assert.Equal(woken, _journal.Take());
        // The box ends up with lid, row, side, last and shelf; first, second and corner sit one
        // level deeper.
        Assert.Equal(5, taken.Transform.ChildCount);
    }

    [Fact]
    public void A_copy_asked_for_as_another_template_is_thrown_away_unwoken()
    {
        var other = Template.Build(() => new SceneObject("other").Add(new Filler { Journal = _journal }));
        var ahead = new CopyAhead<Filler>(_template);
        ahead.Step();

        Assert.Null(ahead.Take(other));
        // The single line proves that Discard ran and that no part or Filler was ever created or
        // enabled.
        Assert.Equal(["filler discarded"], _journal.Take());
        Assert.True(ahead.Step());
        Assert.Throws<InvalidOperationException>(() => ahead.Take(_template));
    }

    /// <summary>
    /// Writes each note as name and parent, such as "first&lt;row", so a part under the wrong
    /// parent or in another order changes the text.
    /// </summary>
    private static string Tree(SceneObject root) => string.Join(' ', root.AllInChildren<Note>(includeInactive: true)
        .Select(note => $"{note.SceneObject.Name}<{note.Transform.Parent?.SceneObject.Name}"));

    private SceneObject Noted(string name, SceneObject? parent = null)
    {
        var made = new SceneObject(name, parent);
        made.Add(new Note { Journal = _journal, Label = name });
        return made;
    }

    /// <summary>
    /// Copies must write to the very journal the test reads; a journal copied along with the
    /// template would leave the test's own one empty.
    /// </summary>
    [SharedByCopies]
    private sealed class Journal
    {
        private readonly List<string> _lines = [];

        public void Add(string line) => _lines.Add(line);

        public List<string> Take()
        {
            var lines = _lines.ToList();
            _lines.Clear();
            return lines;
        }

        public List<string> Take(Action action)
        {
            action();
            return Take();
        }
    }

    private sealed class Note : Component
    {
        public Journal Journal = null!;
        public string Label = "";

        protected override void OnCreated() => Journal.Add($"{Label} created");

        protected override void OnEnabled() => Journal.Add($"{Label} enabled");

        protected override void OnFirstFrame() => Journal.Add($"{Label} first frame");
    }

    /// <summary>Fills its box in three parts, the second of them under what the first made.</summary>
    private sealed class Filler : Component, IBuildsWhenCreated
    {
        public Journal Journal = null!;

        public MadeAhead? Ahead { get; set; }

        /// <summary>
        /// The code between two yields is one part. The iterator keeps row alive from one part to
        /// the next, so the second part can add to what the first made.
        /// </summary>
        public IEnumerable<string> BuildInParts()
        {
            var row = Note("row", SceneObject);
            Note("first", row);
            yield return "row";

            Note("second", row);
            Note("side", SceneObject);
            yield return "more";

            Note("last", SceneObject);
            Note("corner", Note("shelf", SceneObject));
        }

        public void Discard() => Journal.Add("filler discarded");

        protected override void OnCreated()
        {
            Journal.Add("filler created");
            // Parts made ahead only need waking here. Otherwise they are all built now, and Count
            // is what drives the lazy iterator to its end; without it nothing would be made.
            if (Ahead is { } made)
                made.Wake();
            else
                SceneObject.Build(() => BuildInParts().Count());
        }

        private SceneObject Note(string name, SceneObject parent)
        {
            var made = new SceneObject(name, parent);
            made.Add(new Note { Journal = Journal, Label = name });
            return made;
        }
    }
}
