namespace Tarvok.UI;

/// <summary>Remembers where an element stood when the interface woke, and puts it back when it is enabled.</summary>
public sealed class SavePositionAtWakeAndResetWhenEnabled : Component
{
    public Vector3 localPosition;
    public bool isInit;

    public void INIT()
    {
        if (isInit)
            return;

        localPosition = Transform.LocalPosition;
        isInit = true;
    }

    protected override void OnEnabled()
    {
        if (isInit)
            Transform.LocalPosition = localPosition;
    }
}
