namespace Tarvok.Platform;

/// <summary>Named colours and textures: a material's own, or the ones that one renderer overrides.</summary>
public sealed class PropertyBlock
{
    public const string ColorName = "_Color";

    /// <summary>A second colour that multiplies the first.</summary>
    public const string TintName = "_TintColor";

    public const string MainTextureName = "_MainTex";

    /// <summary>A picture on the +z half of a sphere: a face.</summary>
    public const string OverlayName = "_Overlay";

    private Dictionary<string, Color>? _otherColors;
    private Dictionary<string, Texture?>? _otherTextures;

    // The four that drawing reads for every object, every frame, are kept out of the dictionaries.
    public Color? Color { get; set; }

    public Color? Tint { get; set; }

    public Texture? MainTexture { get; set; }

    public Texture? Overlay { get; set; }

    public Color? GetColor(string name) => name switch
    {
        ColorName => Color,
        TintName => Tint,
        _ => _otherColors is not null && _otherColors.TryGetValue(name, out var color) ? color : null,
    };

    public void SetColor(string name, Color color)
    {
        if (name == ColorName)
            Color = color;
        else if (name == TintName)
            Tint = color;
        else
            (_otherColors ??= [])[name] = color;
    }

    public Texture? GetTexture(string name) => name switch
    {
        MainTextureName => MainTexture,
        OverlayName => Overlay,
        _ => _otherTextures?.GetValueOrDefault(name),
    };

    public void SetTexture(string name, Texture? texture)
    {
        if (name == MainTextureName)
            MainTexture = texture;
        else if (name == OverlayName)
            Overlay = texture;
        else
            (_otherTextures ??= [])[name] = texture;
    }

    public void Clear() => CopyFrom(null);

    internal void CopyFrom(PropertyBlock? source)
    {
        (Color, Tint, MainTexture, Overlay) = (source?.Color, source?.Tint, source?.MainTexture, source?.Overlay);
        _otherColors = source?._otherColors is { } colors ? new(colors) : null;
        _otherTextures = source?._otherTextures is { } textures ? new(textures) : null;
    }
}
