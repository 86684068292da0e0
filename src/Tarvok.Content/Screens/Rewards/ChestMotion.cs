namespace Tarvok.Content;

/// <summary>The moves that every chest makes. Each is played on an image called "Chest" below the animator.</summary>
internal static class ChestMotion
{
    public const string Part = "Chest";

    extension(AnimationClip clip)
    {
        /// <summary>Rocks from side to side, as if something inside wanted out.</summary>
        public AnimationClip Rattles(float from, float to, float degrees) => clip.Turn(Part, time =>
        {
            var progress = Scalar.Clamp01((time - from) / (to - from));
            return new Vector3(0, 0, degrees * MathF.Sin(MathF.PI * progress) * MathF.Sin(3 * MathF.Tau * progress));
        });

        /// <summary>Crouches, and at this time springs up with its lid open.</summary>
        public AnimationClip BurstsOpen(float at) => clip
            .Shows(Icons.ChestClosed, then: Icons.ChestOpen, at)
            .Scale(Part,
                (0, Vector3.One), (at - 0.03f, new Vector3(1.14f, 0.8f, 1)),
                (at + 0.08f, new Vector3(1.05f, 1.25f, 1)), (clip.Length, Vector3.One));

        public AnimationClip Shows(Sprite first, Sprite then, float at) => clip.Drive<Image>(
            Part, (image, time) => image.Sprite = time < at ? first : then, (0, 0), (clip.Length, clip.Length));
    }
}
