namespace Tarvok.Platform;

/// <summary>The hooks of <see cref="Component"/> that the frame calls, each named after its method.</summary>
[Flags]
internal enum Hooks : byte
{
    None = 0,
    FirstFrame = 1,
    PhysicsStep = 2,
    Frame = 4,
    AfterFrame = 8,
}
