namespace Tarvok.Content;

/// <summary>The confetti of a win. It has a camera of its own, so that it falls in front of the panel.</summary>
public static class Confetti
{
    private static readonly Color[] Colours =
        [Palette.Gold, Palette.Pink, Palette.Green, Palette.Blue, Palette.Lilac, Palette.White];

    public static UIConfettis Create(Camera uiCamera)
    {
        var root = new SceneObject("Confetti", uiCamera);
        root.Transform.Position = Vector3.Zero;
        MenuRoot.InterfaceCamera("Confetti Camera", root, uiCamera.Order + 1, LayerMask.Of(LayersInt.UI));
        return root.Add(new UIConfettis
        {
            uiCam = uiCamera,
            materials = [.. Colours.Select(colour => Material.Unlit(colour))],
            spawnLeftRight = true,
            leftParticleParent = Cannon(root, "Left", new Vector3(1, 1.2f, 0), speed: (3, 20)),
            rightParticleParent = Cannon(root, "Right", new Vector3(-1, 1.2f, 0), speed: (3, 20)),
            bottomLeftParticleParent = Cannon(root, "Bottom Left", new Vector3(-0.12f, 1, 0), speed: (20, 54)),
            bottomRightParticleParent = Cannon(root, "Bottom Right", new Vector3(0.12f, 1, 0), speed: (20, 54)),
        });
    }

    /// <summary>One effect for each colour, since the materials are dealt out by effect.</summary>
    private static ParticleEffect Cannon(SceneElement parent, string name, Vector3 aim, Spread speed)
    {
        var cannon = Slips(parent, name, speed);
        cannon.Transform.Rotation = Quaternion.FromTo(Vector3.Forward, aim);
        for (var i = 1; i < Colours.Length; i++)
            Slips(cannon, "Slips", speed);
        return cannon;
    }

    private static ParticleEffect Slips(SceneElement parent, string name, Spread speed) =>
        new SceneObject(name, parent) { Layer = LayersInt.UI }.Add(new ParticleEffect
        {
            Look = ParticleLook.Confetti,
            IsFlat = true,
            UsesRealTime = true,
            Burst = 9,
            ConeAngle = 32,
            Speed = speed,
            Drag = 4,
            Lifetime = (4, 5.5f),
            Size = (0.13f, 0.21f),
            Spin = (120, 360),
            SizeOverLifetime = Curve.Linear((0, 1), (0.85f, 1), (1, 0)),
        });
}
