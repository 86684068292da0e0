/*
 * Runs a routine that alternates a wait with a giggle and a light haptic; Open and Clean end it by
 * clearing the flag that its loop checks before each wait.
 */
namespace MarrowPackages.Tech.ChestRoom;

/// <summary>Makes a chest giggle now and then, until it is opened.</summary>
public class ChestVisual : Component
{
    public const string OpenTrigger = "Open";
    public const string GiggleTrigger = "Giggle";

    [Wired] public Animator animator = null!;
    public float timeBetweenLoop = 2;
    public bool isAlive = true;

    public void SetUp(float delay) => IdleLoop(delay);

    public void IdleLoop(float delay) => StartRoutine(Giggle(delay));

    public void Open()
    {
        isAlive = false;
        HapticHelper.Success();
        animator.SetTrigger(OpenTrigger);
    }

    public void Clean() => isAlive = false;

    private IEnumerator<Wait> Giggle(float delay)
    {
        // Offsets this chest from its neighbours: with a delay of 0.3 and the default interval of
        // 2, the first giggle comes after 2.3 seconds.
        yield return Wait.RealSeconds(delay);
        while (isAlive)
        {
            yield return Wait.RealSeconds(timeBetweenLoop);
            animator.SetTrigger(GiggleTrigger);
            HapticHelper.LightImpact();
        }
    }
}
