/*
 * Builds two versions of a short level in code rather than from a level file, each registered
 * under its own resource path. Both run the same Build, whose flag decides who waits at each stop
 * and whether the tutorial's hand is attached.
 */
namespace Tarvok.Content;

/// <summary>A straight path with two fights.</summary>
public static class FirstLevel
{
    [Resource("LEVEL_LIST_01/LEVELS/01")]
    public static Level Plain => Resources.Declare("Plain Level", () => Template.Build(() => Build(teaches: false)));

    [Resource("LEVEL_LIST_01/_LEVELS_TUTO/01")]
    public static Level Lesson => Resources.Declare("Lesson Level", () => Template.Build(() => Build(teaches: true)));

    private static Level Build(bool teaches)
    {
        var level = LevelRoute.Begin("Level", Vector3.Zero);
        // The slab is centred half its height down, so its top lies at y = 0, where the stops are,
        // and it runs from z = -10 to 80.
        var floor = new SceneObject("Ground", level) { Layer = LayersInt.GROUND };
        (floor.Transform.LocalPosition, floor.Transform.LocalScale) = (new(0, -0.5f, 35), new(9, 1, 90));
        floor.AddMesh(Primitives.Cube, Material.Chequered(Color.White));
        floor.Add<BoxCollider>();

        var first = level.AddStop(new Vector3(0, 0, 3));
        if (teaches)
        {
            TutorialHands.Teach(level, EnemyTemplates.Place(EnemyKind.Target, first, new Vector3(0, 0, 7)));
        }
        else
        {
            EnemyTemplates.Place(EnemyKind.Regular, first, new Vector3(-1.2f, 0, 9));
            EnemyTemplates.Place(EnemyKind.Regular, first, new Vector3(1.6f, 0, 11));
            EnemyTemplates.Place(EnemyKind.Small, first, new Vector3(0.3f, 0, 14));
        }

        // Stops must be added in walking order, since each one links itself to the last. Enemy
        // places are relative to their stop, so 11 here is z = 32.
        var second = level.AddStop(new Vector3(0, 0, 21));
        EnemyTemplates.Place(EnemyKind.Regular, second, new Vector3(1.4f, 0, 11));
        EnemyTemplates.Place(teaches ? EnemyKind.Regular : EnemyKind.Giant, second, new Vector3(-1.4f, 0, 14));
        return level;
    }
}
