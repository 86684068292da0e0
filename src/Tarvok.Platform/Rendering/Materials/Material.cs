namespace Tarvok.Platform;

/// <summary>
/// How a surface is drawn. Materials that differ only in colours and numbers still share a draw call; shading,
/// blending and textures split it.
/// </summary>
public sealed class Material : Asset
{
    public Shading Shading { get; set; }

    public Blending Blending { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>The strength of the highlight and the rim.</summary>
    public float Gloss { get; set; } = 1;

    /// <summary>How much the camera's fog takes hold: 0 for not at all.</summary>
    public float FogStrength { get; set; } = 1;

    public float ChequerSize { get; set; } = 2;

    /// <summary>How far the dark squares lean toward the colour of shade.</summary>
    public float ChequerContrast { get; set; } = 0.2f;

    public Color Color
    {
        get => Properties.Color ?? Color.White;
        set => Properties.Color = value;
    }

    public Texture? MainTexture
    {
        get => Properties.MainTexture;
        set => Properties.MainTexture = value;
    }

    /// <inheritdoc cref="PropertyBlock.OverlayName"/>
    public Texture? Overlay
    {
        get => Properties.Overlay;
        set => Properties.Overlay = value;
    }

    internal PropertyBlock Properties { get; } = new();

    /// <summary>How often the texture repeats along and across a line or a trail.</summary>
    public Vector2 RibbonTiling { get; set; } = Vector2.One;

    public static Material Lit(Color color) => new() { Color = color };

    public static Material Matte(Color color) => new() { Color = color, Shading = Shading.Matte };

    public static Material Unlit(Color color) => new() { Color = color, Shading = Shading.Unlit };

    public static Material Chequered(Color color, float squareSize = 2) =>
        new() { Color = color, Shading = Shading.Chequered, ChequerSize = squareSize };

    public static Material Transparent(Color color, Texture? texture = null) => Blended(Shading.Unlit, color, texture);

    public static Material Glow(Color color) => Blended(Shading.Glow, color);

    public static Material Disc(Color color) => Blended(Shading.Disc, color);

    /// <summary>White when the material has no colour of that name.</summary>
    public Color GetColor(string name) => Properties.GetColor(name) ?? Color.White;

    public void SetColor(string name, Color color) => Properties.SetColor(name, color);

    public Texture? GetTexture(string name) => Properties.GetTexture(name);

    public void SetTexture(string name, Texture? texture) => Properties.SetTexture(name, texture);

    public Material Clone()
    {
        var clone = new Material
        {
            Name = Name,
            Shading = Shading,
            Blending = Blending,
            DoubleSided = DoubleSided,
            AlwaysOnTop = AlwaysOnTop,
            RibbonTiling = RibbonTiling,
            Gloss = Gloss,
            FogStrength = FogStrength,
            ChequerSize = ChequerSize,
            ChequerContrast = ChequerContrast,
        };
        clone.Properties.CopyFrom(Properties);
        return clone;
    }

    private static Material Blended(Shading shading, Color color, Texture? texture = null) => new()
    {
        Color = color,
        MainTexture = texture,
        Shading = shading,
        Blending = Blending.Alpha,
        DoubleSided = true,
    };
}
