namespace Tarvok.Platform;

/// <summary>
/// A component that hears when two colliders, at least one of them a trigger, begin to overlap. It is told when it is
/// enabled and sits on the object of either collider or of either collider's body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);
}

/// <summary>
/// A component that hears when two solid colliders begin to touch. It is told when it is enabled and sits on the
/// object of either collider or of either collider's body, after the triggers of the same step.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionStarted(in Collision collision);
}

/// <summary>A component that hears when a touch outside the interface begins on a collider of its object.</summary>
public interface IPressListener
{
    void OnPressed();
}
