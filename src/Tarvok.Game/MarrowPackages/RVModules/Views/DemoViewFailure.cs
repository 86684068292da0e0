namespace MarrowPackages.Tech.FailureView;

/// <summary>Shows a failure view as soon as its scene runs.</summary>
public class DemoViewFailure : Component
{
    [Wired] public FailureView failureView = null!;

    protected override void OnFirstFrame() => failureView.Show();
}
