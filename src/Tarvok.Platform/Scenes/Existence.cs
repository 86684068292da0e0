using System.Diagnostics.CodeAnalysis;

namespace Tarvok.Platform;

/// <summary>A destroyed object counts as absent. These are the two ways to test for one.</summary>
public static class Existence
{
    extension([NotNullWhen(true)] EngineObject? candidate)
    {
        /// <summary>False for null and for a destroyed object.</summary>
        public bool Exists => candidate is { IsDestroyed: false };
    }

    /// <summary>Turns a destroyed object into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? candidate) where T : EngineObject => candidate.Exists ? candidate : null;
}
