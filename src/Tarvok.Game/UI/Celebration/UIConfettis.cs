/*
 * Drives four particle emitters that are placed from the camera's view and switched on in two
 * waves. Creation collects the effects, places the emitters and hides them. Show places them
 * again, deals out gravity and materials, and hides everything before it starts the bottom pair,
 * with the side pair following after a delay if spawnLeftRight is set.
 */
namespace Tarvok.UI;

/// <summary>The confetti of a win: from the bottom of the screen and, a moment later, from both sides.</summary>
public sealed class UIConfettis : Component
{
    private const float FallAcceleration = -7.3575f;
    private const float SidesDelay = 0.5f;

    /// <summary>Given out in turn, so there must be at least one.</summary>
    public List<Material> materials = [];

    [Wired] public Camera uiCam = null!;
    [Wired] public ParticleEffect leftParticleParent = null!;
    [Wired] public ParticleEffect rightParticleParent = null!;
    [Wired] public ParticleEffect bottomLeftParticleParent = null!;
    [Wired] public ParticleEffect bottomRightParticleParent = null!;
    public bool spawnLeftRight;
    public List<ParticleEffect> allParticles = [];

    private ParticleEffect[] Bottom => [bottomLeftParticleParent, bottomRightParticleParent];

    private ParticleEffect[] Sides => [leftParticleParent, rightParticleParent];

    protected override void OnCreated()
    {
        InitListParticleRenderers();
        UpdateParticlePositions();
        Hide();
    }

    public void Show()
    {
        UpdateParticlePositions();
        InitListParticleRenderers();
        materials.Shuffle();
        allParticles.Shuffle();
        foreach (var (i, effect) in allParticles.Index())
        {
            // Dividing by the world's gravity keeps the fall the same whatever that is: at -9.81
            // the modifier is 0.75, at -19.62 it is 0.375.
            effect.GravityModifier = FallAcceleration / Physics.Gravity.Y;
            effect.SharedMaterial = effect.TrailMaterial = materials.Get(i);
        }

        // Switching off first makes a repeated Show a real restart, since activating an object
        // that is already active does nothing.
        Hide();
        SceneObject.SetActive(true);
        SetActive(Bottom, true);
        if (spawnLeftRight)
            this.After(SidesDelay, () => SetActive(Sides, true));
    }

    public void Hide()
    {
        this.KillTweens();
        SceneObject.SetActive(false);
        SetActive([.. Bottom, .. Sides], false);
    }

    public void InitListParticleRenderers()
    {
        // A filled list is kept, so changing spawnLeftRight later does not change which effects
        // get gravity and materials.
        if (allParticles.Count > 0)
            return;

        var emitters = spawnLeftRight ? [.. Bottom, .. Sides] : Bottom;
        allParticles = [.. emitters.SelectMany(each => each.AllInChildren<ParticleEffect>(includeInactive: true))];
    }

    public void UpdateParticlePositions()
    {
        PlaceMirrored(leftParticleParent, rightParticleParent, across: 0, up: 0.75f);
        PlaceMirrored(bottomLeftParticleParent, bottomRightParticleParent, across: 0.75f, up: -0.05f);
    }

    private static void SetActive(ParticleEffect[] emitters, bool active) =>
        Array.ForEach(emitters, emitter => emitter.SceneObject.SetActive(active));

    private void PlaceMirrored(ParticleEffect emitter, ParticleEffect twin, float across, float up)
    {
        // The fractions may leave the screen: 0.75 and -0.05 on 1000 by 2000 pixels give (750,
        // -100), just below the edge. The twin mirrors this across world x = 0, and both keep
        // their own depth.
        var point = uiCam.ScreenToWorldPoint(new Vector2(across * uiCam.PixelWidth, up * uiCam.PixelHeight));
        emitter.Transform.Position = point with { Z = emitter.Transform.Position.Z };
        twin.Transform.Position = new Vector3(-point.X, point.Y, twin.Transform.Position.Z);
    }
}
