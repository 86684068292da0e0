/*
 * Builds bursts of coloured paper slips in two forms. Create makes a root with its own camera and
 * four cannons, two aimed to the sides and two almost straight up at higher speed, and hands them
 * to a UIConfettis with one unlit material for each colour. Puff makes a single effect that
 * carries the colours as a palette instead. Both rest on Slips, which sets the shared look and
 * motion, so a change there reaches cannons and puff alike.
 */
namespace Tarvok.Content;

/// <summary>Slips of paper for a win or a prize. They have a camera of their own, to fall in front of it.</summary>
public static class Confetti
{
    private static readonly Color[] Colours =
        [Palette.Gold, Palette.Pink, Palette.Green, Palette.Blue, Palette.Lilac, Palette.White];

    public static UIConfettis Create(Camera uiCamera)
    {
        var root = new SceneObject("Confetti", uiCamera);
        root.Transform.Position = Vector3.Zero;
        AddCamera(root, uiCamera);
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

    /// <summary>
    /// The order is one above the interface camera's, so this camera draws after it. Its mask takes
    /// in only the UI layer, which is why Slips puts its objects on that layer.
    /// </summary>
    public static void AddCamera(SceneElement parent, Camera uiCamera) =>
        MenuRoot.InterfaceCamera("Confetti Camera", parent, uiCamera.Order + 1, LayerMask.Of(LayersInt.UI));

    /// <summary>One puff in all directions, for a prize. It waits to be played.</summary>
    public static ParticleEffect Puff(SceneElement parent)
    {
        // The values set below replace those from Slips: a cone of 180 opens the spray to the full
        // sphere, and the single effect throws 110 slips instead of 9.
        var puff = Slips(parent, "Confetti", speed: (3, 15));
        (puff.PlaysOnEnable, puff.SharedMaterial, puff.Palette) = (false, Material.Transparent(Color.White), Colours);
        (puff.Burst, puff.ConeAngle, puff.GravityModifier, puff.Lifetime) = (110, 180, 0.7f, (1.4f, 2.2f));
        return EffectTemplates.SparedOnOldDevices(puff);
    }

    /// <summary>One effect for each colour, since the materials are dealt out by effect.</summary>
    private static ParticleEffect Cannon(SceneElement parent, string name, Vector3 aim, Spread speed)
    {
        var cannon = Slips(parent, name, speed);
        cannon.Transform.Rotation = Quaternion.FromTo(Vector3.Forward, aim);
        // Starts at 1 because the cannon itself is the first effect. Six colours give one parent
        // and five children, so 6 x 9 = 54 slips a cannon. The children hang under the cannon and
        // so share its aim.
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
