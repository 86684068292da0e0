namespace MarrowPackages.Tech.Items;

// Data that a skin's model may carry for whoever dresses the player in it.

/// <summary>The moving parts of a skin's model.</summary>
public class PlayerSkin : Component
{
    public Animator? animator;
    public HitReaction? bodyIK;
}

/// <summary>The scale at which a skin's model is meant to be shown.</summary>
public class SkinScale : Component
{
    public float scale = 1.25f;
}

/// <summary>The arms, hands and effects of one upgrade step of a skin.</summary>
[Serializable]
public class ElementSkinUpgrade
{
    public List<SceneObject> arms = [];
    public List<Material> armMaterials = [];
    public List<Color> armColors = [];
    public List<Material> handMaterials = [];
    public List<SceneObject> handTemplates = [];
    public Vector3 armScale;
    public Vector3 handScale;
    public List<CvParticleEffect> floorTouchEffects = [];
    public List<TrailRenderer> trails = [];
}
