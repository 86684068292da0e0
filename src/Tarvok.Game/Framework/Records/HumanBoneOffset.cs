namespace Tarvok.Framework;

/// <summary>An extra turn, in Euler angles, for one named bone of a humanoid.</summary>
public class HumanBoneOffset
{
    public string bone = "";
    public Vector3 rotationOffset;
    public bool active;
}
