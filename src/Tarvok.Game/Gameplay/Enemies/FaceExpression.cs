/*
 * Shows an enemy's mood by laying a randomly picked texture over the face material. Each mood
 * method redraws through RandomFaces and then applies its own pick; OnCreated tints the material
 * and starts with the normal face.
 */
namespace Tarvok;

/// <summary>The face on an enemy's head. Every change of mood draws new faces.</summary>
public class FaceExpression : Component
{
    public Texture[] normalExpressions = [];
    public Texture[] hurtExpressions = [];
    public Texture[] deadExpressions = [];
    [Wired] public Renderer faceRenderer = null!;

    private Texture? normalFace;
    private Texture? hurtFace;
    private Texture? deadFace;

    /// <summary>
    /// Redraws all three moods, though the caller shows just one, so two HurtFace calls in a row
    /// can show different textures.
    /// </summary>
    public void RandomFaces() => (normalFace, hurtFace, deadFace) =
        (Chance.Pick(normalExpressions), Chance.Pick(hurtExpressions), Chance.Pick(deadExpressions));

    public void NormalFace()
    {
        RandomFaces();
        faceRenderer.Material.Overlay = normalFace;
    }

    public void HurtFace()
    {
        RandomFaces();
        faceRenderer.Material.Overlay = hurtFace;
    }

    public void DeadFace()
    {
        RandomFaces();
        faceRenderer.Material.Overlay = deadFace;
    }

    protected override void OnCreated()
    {
        faceRenderer.Material.Color = GameManager.ThemeColor(ColorsName.ennemy);
        NormalFace();
    }
}
