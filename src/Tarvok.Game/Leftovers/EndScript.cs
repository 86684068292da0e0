/*
 * Lays a floor of cubes under this object and later scatters it. DOIT builds the cubes as
 * kinematic bodies, which hold still, and records them in list; DOExplosion frees and pushes
 * whatever list holds, so it has to come after.
 */
namespace Corvane.Ardeen;

/// <summary>A chequered finish line made of cubes, which can be blown away from the player.</summary>
public class EndScript : Component
{
    private const int HalfWidth = 50;
    private const int HalfDepth = 1;
    private const float LeastLift = 0.3f;

    [Wired] public Material cubeWhite = null!;
    [Wired] public Material cubeBlack = null!;
    public List<PhysicsBody> list = [];
    public float force = 1000;
    public float rot = 1000;

    /// <summary>Builds the floor.</summary>
    public void DOIT()
    {
        list = [];
        // Both ends count, so 3 rows of 101 columns make 303 cubes, centred on this object.
        for (var row = -HalfDepth; row <= HalfDepth; row++)
        {
            for (var column = -HalfWidth; column <= HalfWidth; column++)
                list.Add(Cube(column, row));
        }
    }

    public void DOExplosion(Vector3 playerPosition)
    {
        foreach (var cube in list)
        {
            var away = (cube.Position - playerPosition).Normalized;
            // The vertical part is never below 0.3, which adds some lift to every cube.
            var scatter = new Vector3(
                CvRandom.RandomRange(-1f, 1), CvRandom.RandomRange(LeastLift, 1), CvRandom.RandomRange(-1f, 1));
            // Has to come before the pushes, because a kinematic body ignores forces.
            cube.IsKinematic = false;
            cube.AddForce((away + Vector3.Right + scatter) * force);
            cube.AddTorque((RandomSpin() + RandomSpin()) * rot);
        }
    }

    private static Vector3 RandomSpin() => new(CvRandom.RandomValue(), CvRandom.RandomValue(), CvRandom.RandomValue());

    private PhysicsBody Cube(int column, int row)
    {
        var cube = new SceneObject("Cube") { Layer = Layers.Number(LayersName.END) };
        cube.Transform.SetParent(this);
        cube.Transform.LocalPosition = new Vector3(column, 0, row);
        // Neighbours differ by one in column or row, so their colours alternate, below zero too:
        // -50 and -1 add up to -51, which is odd and black.
        cube.AddMesh(Primitives.Cube, int.IsOddInteger(column + row) ? cubeBlack : cubeWhite);
        var body = cube.Add(new PhysicsBody { IsKinematic = true });
        cube.Add(new BoxCollider { Size = Vector3.One });
        return body;
    }
}
