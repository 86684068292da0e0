/*
 * Checks the shipped scenes in two directions: that they put the game's component types to use,
 * and that the named menu controls hold what they need. Both start from a SceneCensus, which walks
 * the built scenes without running them and records components, bound handlers and the fields that
 * hold components. IsWorking judges a component by the two tables: Handlers asks for a binding to
 * one of the listed methods, Holders for an object that holds it. Placed gathers the working types
 * for comparison with UnplacedComponents, and Fault does the same within one control. The other
 * tests feed small fixtures through the same helpers to prove that they notice what is lacking.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class ShippedSceneTests : IDisposable
{
    /// <summary>
    /// The types that do nothing until a scene binds one of these handlers: one that nothing calls is not placed.
    /// </summary>
    private static readonly Dictionary<Type, string[]> Handlers = new()
    {
        [typeof(PhysicsCoin3D)] = [nameof(PhysicsCoin3D.DOCollisionEnterLogic), nameof(PhysicsCoin3D.OnPicked)],
        [typeof(CoinBurst)] = [nameof(CoinBurst.OnEnnemyDeath)],
        [typeof(CoinLeap)] = [nameof(CoinLeap.Show)],
        [typeof(Coin3DSpawnablManager)] = [nameof(Coin3DSpawnablManager.DOSPAWN)],
        [typeof(MovingPlatform)] = [nameof(MovingPlatform.OnGameStarted), nameof(MovingPlatform.Move)],
        [typeof(ConstantRotation)] = [nameof(ConstantRotation.ONFixedUpdate)],
        [typeof(UIButtonSound)] = [nameof(UIButtonSound.OnClicked)],
        [typeof(ButtonFX)] = [nameof(ButtonFX.OnClicked)],
        [typeof(ButtonBackInGame)] = [nameof(ButtonBackInGame.OnClickedButtonBackInGame)],
        [typeof(TutoContainer)] = [nameof(TutoContainer.ShowTuto)],
        [typeof(ConfettiGameOver)] = [nameof(ConfettiGameOver.DOAnim)],
    };

    /// <summary>The types that wait for a holder to call them; one that it does not hold is never called.</summary>
    private static readonly Dictionary<Type, Func<SceneCensus, Component, bool>> Holders = new()
    {
        [typeof(SavePositionAtWakeAndResetWhenEnabled)] = (census, component) =>
            census.IsHeldBy<IMenuManager>(component, nameof(IMenuManager._savePositionAtWakeAndResetWhenEnabledList)),
        [typeof(CoinCollectedPoolObject)] = (census, component) =>
            census.IsHeldBy<CoinLeap>(component, nameof(CoinLeap.template)) && census.Enabled.OfType<CoinLeap>()
                .Any(leap => leap.template == component && census.IsBound(leap, [nameof(CoinLeap.Show)])),
        [typeof(PhysicsCoin3D)] = (census, component) =>
            census.Enabled.OfType<CoinBurst>().Any(burst => burst.template == component &&
                census.IsBound(burst, [nameof(CoinBurst.OnEnnemyDeath)])),
    };

    /// <summary>
    /// The census of the shipped game needs a launch with the content. xUnit builds a new instance
    /// of the class for each test, so each test gets its own launch, which Dispose ends.
    /// </summary>
    private readonly GameDriver _game = new(GameContent.Install);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Fails in both directions: a new component type must be placed or given a reason, and a
    /// reason must go once its type is placed, renamed or deleted.
    /// </summary>
    [Fact]
    public void Every_component_type_of_the_game_is_placed_by_a_shipped_scene_or_excused()
    {
        var placed = Placed(SceneCensus.OfShippedGame());
        var excused = UnplacedComponents.ByType();

        // A type passes when it, or a type derived from it, is placed and working, or when its
        // full name has an excuse. The query is lazy, so it runs once for the check and again if
        // the message has to list the names.
        var missing = GameComponentTypes().Where(type => !IsPlaced(type, placed) && !excused.ContainsKey(Name(type)));
        // An excuse is stale when Find gives null, as for a misspelt, deleted or abstract type, or
        // when the type it names is placed after all. A placed derived type makes the excuse of
        // its base stale too.
        var stale = excused.Keys.Where(name => GameComponentTypes().Find(type => Name(type) == name) is not { } type ||
            IsPlaced(type, placed));

        Assert.True(!missing.Any(), "Placed by no shipped scene: " + string.Join(", ", missing.Select(Name)));
        Assert.True(!stale.Any(), "Excused, yet placed or gone: " + string.Join(", ", stale));
    }

    [Fact]
    public void A_component_counts_only_while_it_is_enabled_and_its_handlers_are_bound()
    {
        // The two fixtures differ in their bindings and in the switch of the fading effect, so
        // every change in the result comes from one of those.
        var (unbound, bound) = (Placed(Fixture(binds: false)), Placed(Fixture(binds: true)));

        Assert.DoesNotContain(typeof(ButtonFX), unbound);
        Assert.DoesNotContain(typeof(Coin3DSpawnablManager), unbound);
        // ParticleDespawn has no entry in Handlers or Holders, so its enabled switch alone
        // decides: on in the unbound fixture, off in the bound one.
        Assert.Contains(typeof(ParticleDespawn), unbound);
        Assert.Contains(typeof(ButtonFX), bound);
        Assert.Contains(typeof(Coin3DSpawnablManager), bound);
        Assert.DoesNotContain(typeof(ParticleDespawn), bound);
    }

    [Fact]
    public void Every_named_control_of_the_menus_holds_its_parts_in_working_order()
    {
        var census = SceneCensus.OfShippedGame();

        // Fault gives null for a control in order, and OfType drops the nulls, so one run reports
        // every faulty control together.
        var faults = MenuControls.All.Select(control => Fault(census, control)).OfType<string>().ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_control_lacks_a_part_held_only_as_a_derived_type_or_switched_off_and_a_handler_left_unbound()
    {
        var census = SceneCensus.Of(Template.Build(() =>
        {
            var root = new SceneObject("Fixture");
            var button = new SceneObject("Go", root).Add(new Button());
            // The gleam sits on a child of the button, which still counts as the button's own. It
            // fails to stand for Shine because Fault compares exact runtime types.
            new SceneObject("Gleam", button.SceneObject).Add(new ButtonPressed());
            button.SceneObject.Add(new AnimButton { IsEnabled = false });
            var start = root.Add(new UIButtonStart());
            // Binds a method of the right component but not the one asked for: the names compared
            // are UIButtonStart.OnGameManagerStarted and UIButtonStart.OnClicked, so the handler
            // counts as lacking.
            button.Clicked.Add(start.OnGameManagerStarted);
            return root;
        }));

        var fault = Fault(census, ("Fixture/Go", [typeof(Shine), typeof(AnimButton)], ["UIButtonStart.OnClicked"]));

        Assert.Equal("'Fixture/Go' lacks Shine, AnimButton and the handler UIButtonStart.OnClicked.", fault);
        // No control has this path, so Fault returns before it looks at parts or handlers, and the
        // empty lists do not matter.
        Assert.Equal("'Fixture/Stop' is in no shipped scene.", Fault(census, ("Fixture/Stop", [], [])));
    }

    /// <summary>What the control at that path lacks of what it must hold and call, or null when it lacks nothing.</summary>
    private static string? Fault(SceneCensus census, (string Path, Type[] Holds, string[] Calls) control)
    {
        // Searches all components, not just the enabled ones, so that a control that is switched
        // off is reported as such and not as absent.
        var found = census.Components.OfType<Control>().Where(each => each.HierarchyPath == control.Path).ToList();
        // The path must name exactly one control. None gives "in no shipped scene", and two with
        // the same path give "2 controls", since there would be no telling which one to judge.
        if (found is not [var named])
            return $"'{control.Path}' is {(found.Count == 0 ? "in no shipped scene" : $"{found.Count} controls")}.";

        // Exact types of the enabled, working components under the control. A part that is present
        // but waits for an unbound handler or a missing holder is left out, and so reads as
        // lacking.
        HashSet<Type> working = [.. census.Enabled
            .Where(component => component.Transform.IsWithin(named) && IsWorking(census, component))
            .Select(component => component.GetType())];
        // A control that is not a Button has no click handlers to read, so every call asked of it
        // is reported as lacking.
        var calls = named is Button button ? button.Clicked.Cast<Delegate>().Select(NameOf).ToHashSet() : [];
        List<string> lacks =
        [
            .. named.IsEnabled ? [] : (string[])["its own control switched on"],
            .. control.Holds.Where(type => !working.Contains(type)).Select(type => type.Name),
            .. control.Calls.Where(call => !calls.Contains(call)).Select(call => $"the handler {call}"),
        ];
        // Joins all but the last with commas and the last with "and": three lacks read "A, B and
        // C", while a single one leaves the joined part empty and reads just "A".
        return lacks.Count == 0
            ? null
            : $"'{control.Path}' lacks {string.Join(", ", lacks[..^1])}{(lacks.Count > 1 ? " and " : "")}{lacks[^1]}.";
    }

    /// <summary>
    /// Gives the spelling that the tables of controls use: type and method for a component, the
    /// asset's own name and method for another engine object, which tells apart two assets of one
    /// type, and the bare method name for any other target or none.
    /// </summary>
    private static string NameOf(Delegate handler) => handler.Target switch
    {
        Component component => $"{component.GetType().Name}.{handler.Method.Name}",
        EngineObject asset => $"{asset.Name}.{handler.Method.Name}",
        _ => handler.Method.Name,
    };

    /// <summary>A coin pattern chooser, a sound switch and a fading effect, bound or switched off when asked.</summary>
    private static SceneCensus Fixture(bool binds) => SceneCensus.Of(Template.Build(() =>
    {
        var root = new SceneObject("Fixture");
        var manager = new SceneObject("Coins", root).Add(new Coin3DSpawnablManager());
        var sound = new SceneObject("Sound", root).Add(new ButtonFX());
        var fade = new SceneObject("Fade", root).Add(new ParticleDespawn { IsEnabled = !binds });
        if (binds)
        {
            var button = new SceneObject("Button", root).Add(new Button());
            button.Clicked.Add(sound.OnClicked);
            // The spawner is bound through an event of the root and the sound through a button's
            // click, so the fixture covers both ways in which a census meets a handler.
            root.On(Events.Perfect, manager.DOSPAWN);
        }

        return root;
    }));

    /// <summary>
    /// Starts from the enabled components, because IsWorking does not look at the switch itself.
    /// </summary>
    private static HashSet<Type> Placed(SceneCensus census) =>
        [.. census.Enabled.Where(component => IsWorking(census, component)).Select(component => component.GetType())];

    /// <summary>
    /// A type without an entry in a table passes that table's test; with entries in both, as
    /// PhysicsCoin3D has, it must pass both. Handlers also applies to types derived from its keys,
    /// and FirstOrDefault yields a null Value when no key fits. Holders is looked up by the exact
    /// type. One bound method of those listed is enough.
    /// </summary>
    private static bool IsWorking(SceneCensus census, Component component) =>
        (Handlers.FirstOrDefault(entry => component.GetType().IsAssignableTo(entry.Key)).Value is not { } methods ||
            census.IsBound(component, methods)) &&
        (Holders.GetValueOrDefault(component.GetType()) is not { } isHeld || isHeld(census, component));

    /// <summary>
    /// A base counts as placed when a type derived from it is, so a concrete base needs no scene of
    /// its own.
    /// </summary>
    private static bool IsPlaced(Type type, HashSet<Type> placed) => placed.Any(held => held.IsAssignableTo(type));

    /// <summary>
    /// Reads the one assembly that defines Coin3D. Abstract types and open generic definitions are
    /// left out, since no scene can hold an instance of them.
    /// </summary>
    private static List<Type> GameComponentTypes() =>
    [
        .. typeof(Coin3D).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.IsGenericTypeDefinition),
    ];

    /// <summary>
    /// The full name is the key of the excuses, so both must be spelt alike: namespace first, and a
    /// plus sign before a nested type, as in Corvane.Internal.Shatter+ShardOwner.
    /// </summary>
    private static string Name(Type type) => type.FullName!;
}
