namespace Tarvok.Content;

/// <summary>For a scene that is steered by flicks. It listens while a level runs; the scene binds its moves.</summary>
public static class SwipeSteering
{
    public static SwipeControlSystem Flicks => Resources.Declare("Swipe Steering", () => Template.Build(() =>
    {
        var steering = new SceneObject("Swipe Steering").Add<SwipeControlSystem>();
        steering.On(Events.GameHasStarted, steering.OnGameHasStarted);
        return steering;
    }));
}
