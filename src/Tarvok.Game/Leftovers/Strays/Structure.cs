/// <summary>Shatters when it is clicked.</summary>
public class Structure : Component, IPressListener
{
    public void OnPressed() => MeshTriangulator.Triangulate(Transform);
}
