/*
 * Subscribes to the handler's press and release events on the first frame and unsubscribes when
 * destroyed. A press stops the loop and the shine; a release brings back the shine, and the loop
 * if it is configured. Handler, animator and shine are each optional.
 */
namespace MarrowPackages.Tech.Buttons;

/// <summary>Tells a button's animator and shine when the button is pressed and released.</summary>
public class ButtonAnimation : Component
{
    private const string LoopFlag = "Loop";

    public ButtonHandler? buttonHandler;
    public Animator? animator;
    public Shine? shine;
    public bool loop;

    public void Pressed()
    {
        animator?.SetBool(LoopFlag, false);
        animator?.SetTrigger("Pressed");
        shine?.Animated(false);
    }

    public void Released()
    {
        animator?.SetTrigger("Released");
        animator?.SetBool(LoopFlag, loop);
        shine?.Animated(true);
    }

    protected override void OnFirstFrame()
    {
        buttonHandler?.OnDown += Pressed;
        buttonHandler?.OnUp += Released;
        animator?.SetBool(LoopFlag, loop);
    }

    protected override void OnDestroyed()
    {
        buttonHandler?.OnDown -= Pressed;
        buttonHandler?.OnUp -= Released;
    }
}
