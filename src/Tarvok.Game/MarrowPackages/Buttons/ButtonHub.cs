/*
 * Keeps the visible group in curState, which Show replaces and Hide clears. Groups are found by
 * name, and the first match wins, even for ShowRandom, which passes only the name of its pick.
 */
namespace MarrowPackages.Tech.Buttons;

/// <summary>Shows one named group of buttons at a time.</summary>
public class ButtonHub : Component
{
    public List<State> states = [];

    private State? curState;

    /// <summary>An unknown name changes nothing.</summary>
    public void Show(string stateName)
    {
        if (states.Find(state => state.name == stateName) is not { } next)
            return;

        // Hiding comes first, so a button that belongs to both groups ends up visible.
        Hide();
        curState = next;
        next.Show();
    }

    public void Hide()
    {
        curState?.Hide();
        curState = null;
    }

    public void ShowRandom()
    {
        if (states.GetRandomValue() is { } state)
            Show(state.name);
    }

    /// <summary>
    /// Hands out the group's own list, so changing it changes the group; with nothing shown, the
    /// list is new and empty.
    /// </summary>
    public List<ButtonHandler> GetCurrentStateButtons() => curState?.buttonHandlers ?? [];

    /// <summary>A group of buttons that show together.</summary>
    public class State
    {
        public string name = "";
        public List<ButtonHandler> buttonHandlers = [];

        public void Show() => buttonHandlers.ForEach(handler => handler.OrNull()?.SceneObject.SetActive(true));

        public void Hide() => buttonHandlers.ForEach(handler => handler.OrNull()?.SceneObject.SetActive(false));
    }
}
