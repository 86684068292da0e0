namespace MarrowPackages.Tech.RVModules;

/// <summary>The id of a pack that can be drawn, and how likely it is.</summary>
public class Candidate(int id, float weight)
{
    public int id = id;
    public float weight = weight;

    public Candidate() : this(0, 0) { }
}
