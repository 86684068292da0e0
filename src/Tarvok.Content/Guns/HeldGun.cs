namespace Tarvok.Content;

/// <summary>
/// The player's forearm and hand with the worn gun in it. The origin is on the barrel's axis, which is +z.
/// </summary>
public static class HeldGun
{
    /// <summary>Where the rope leaves the gun.</summary>
    public static readonly Vector3 Muzzle = new(0, 0, 0.5f);

    /// <summary>Where the plunger's origin is while it is loaded.</summary>
    public static readonly Vector3 LoadedPlunger = new(0, 0, 0.84f);

    private static readonly Color Flesh = Color.Hex(0xf5ad80);

    public static SceneObject Create(SceneElement? parent)
    {
        var hand = new SceneObject("Held Gun", parent);
        hand.AddMesh(Resources.Declare("Hand", BuildHand), Material.Matte(Color.White));
        hand.Add(new SkinSetter { parent = hand.Transform });
        return hand;
    }

    private static Mesh BuildHand()
    {
        Vector3 wrist = new(0.05f, -0.4f, -0.5f), elbow = new(0.45f, -0.9f, -1.9f);
        Vector3 UpTheArm(float fraction) => Vector3.Lerp(wrist, elbow, fraction);

        var hand = new GunBuilder()
            .Blob(Flesh, new(0.03f, -0.37f, -0.35f), new(0.15f, 0.18f, 0.18f))
            .Pipe(Flesh, 0.06f, new(-0.04f, -0.31f, -0.42f), new(-0.12f, -0.27f, -0.3f), new(-0.12f, -0.27f, -0.19f))
            .Pipe(Flesh, 0.048f, new(0.11f, -0.26f, -0.28f), new(0.1f, -0.24f, -0.04f), new(-0.02f, -0.24f, 0.01f))
            .Rod(Flesh, wrist, UpTheArm(0.2f), 0.115f)
            .Spike(Palette.Gold, UpTheArm(0.1f), UpTheArm(0.19f), 0.15f, 0.165f, sides: 20)
            .Spike(Palette.Violet, UpTheArm(0.17f), elbow, 0.15f, 0.24f, sides: 20);

        for (var finger = 0; finger < 3; finger++)
        {
            var down = finger * new Vector3(0, -0.085f, -0.022f) + new Vector3(0, -0.35f, 0);
            hand.Pipe(Flesh, 0.048f, down + new Vector3(0.12f, 0, -0.28f), down + new Vector3(0.08f, 0, -0.13f),
                down + new Vector3(-0.08f, 0, -0.13f), down + new Vector3(-0.105f, 0, -0.22f));
        }

        return hand.Build();
    }
}
