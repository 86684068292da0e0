namespace Corvane.Scarrow;

/// <summary>Marks the object that carries a character's face.</summary>
public class FaceExpression : Component;
