namespace Corvane.Brenvo;

/// <summary>The faces that a contest against opponents can bring up.</summary>
public sealed class SmileyConfig : Asset
{
    public List<Sprite> OpponentGetFirstSmileys = [];
    public List<Sprite> PlayerGetFirstSmileys = [];
    public List<Sprite> GameStartedSmileys = [];
}
