namespace Tarvok.Platform;

/// <summary>A component that cameras draw while it is enabled. One without a material draws nothing.</summary>
public abstract class Renderer : Component
{
    private static readonly LaunchLocal<List<Renderer>> Live = new(() => []);

    private Material?[] _materials = [null];
    [NotCopied] private Material? _ownMaterial;
    [NotCopied] private int _liveIndex;

    /// <summary>The first material, as it is shared with others: changing it changes them all.</summary>
    public Material? SharedMaterial
    {
        get => _materials[0];
        set => _materials[0] = value;
    }

    /// <summary>One material per sub-mesh.</summary>
    public IReadOnlyList<Material?> SharedMaterials
    {
        get => _materials;
        set => _materials = value.Count > 0 ? [.. value] : [null];
    }

    /// <summary>This renderer's own material: the first read replaces the shared one with a copy.</summary>
    public Material Material
    {
        get
        {
            if (_ownMaterial is null || _ownMaterial != SharedMaterial)
                SharedMaterial = _ownMaterial = SharedMaterial?.Clone() ?? new Material();
            return _ownMaterial;
        }
        set => SharedMaterial = value;
    }

    /// <summary>Colours and textures that replace the material's, for this renderer alone.</summary>
    public PropertyBlock? Overrides { get; private set; }

    /// <summary>Multiplies the material's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Among see-through things, a higher order is drawn later whatever the distances.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether a <see cref="BlobShadow"/> that names this renderer as its caster is drawn.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>The world-space box around what is drawn.</summary>
    public abstract Bounds Bounds { get; }

    internal static List<Renderer> All => Live.Value;

    /// <summary>Takes a copy of the block, so the caller may reuse it; null removes the overrides.</summary>
    public void SetPropertyBlock(PropertyBlock? block) => (Overrides ??= new PropertyBlock()).CopyFrom(block);

    /// <summary>Fills the block with this renderer's overrides.</summary>
    public void GetPropertyBlock(PropertyBlock block) => block.CopyFrom(Overrides);

    /// <summary>Adds what this renderer shows to one camera's view. It must not change the scene.</summary>
    protected internal abstract void Submit(CameraView view);

    protected Paint PaintWith(Material material) => new(material, Color, SortingOrder, Overrides);

    protected override void OnEnabled()
    {
        _liveIndex = All.Count;
        All.Add(this);
    }

    protected override void OnDisabled()
    {
        var all = All;
        (all[_liveIndex] = all[^1])._liveIndex = _liveIndex;
        all.RemoveAt(all.Count - 1);
    }
}
