namespace Tarvok.Platform;

/// <summary>
/// Behaviour on a scene object. Override the hooks that are needed: a frame hook that is not overridden costs nothing.
/// An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component : SceneElement
{
    private bool _isEnabled = true;
    private bool _isCreated;
    private bool _isDoomed;

    /// <summary>The component's own switch. It may be set in an initialiser, before the component is added.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            if (SceneObject is not null)
                FollowActivity();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The hooks that this type overrides; the first-frame step leaves the set once it has run.</summary>
    internal Hooks Hooks { get; private set; }

    /// <summary>The hooks whose lists hold this component.</summary>
    internal Hooks Listed { get; set; }

    /// <summary>A routine runs only while this is the number that it started with.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs <paramref name="steps"/> up to their first wait now, and the rest in later frames. The routine stops when
    /// the object is deactivated or the component destroyed, but not when the component is only disabled.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(steps, this);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Stops this component now and removes it at the end of the frame. Its object stays.</summary>
    public void DestroyComponent()
    {
        if (_isDoomed)
            return;

        _isDoomed = true;
        Stage.Current.Doom(this);
        FollowActivity();
    }

    /// <summary>Once, when the object first runs, even if the component is disabled. Its tree is wired.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before any other frame hook, when everything made along with it has been created.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after tweens and animation have moved things.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnApplicationFocus(bool hasFocus) { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>The object, or one of its ancestors, has a new parent.</summary>
    internal virtual void OnReparented() { }

    internal void Attach(SceneObject owner)
    {
        SceneObject = owner;
        Transform = owner.Transform;
        Hooks = OverriddenHooks.Of(GetType());
        // A copy arrives with its original's life cycle.
        Listed = Hooks.None;
        IsRunning = _isCreated = _isDoomed = false;
    }

    /// <summary>Calls whichever hooks bring the component in line with its switches. Any hook may flip them.</summary>
    internal void FollowActivity()
    {
        if (!_isCreated && MayRun)
        {
            _isCreated = true;
            Log.Guard(this, static component => component.OnCreated());
        }

        if (!MayRun)
            StopAllRoutines();

        bool shouldRun = MayRun && _isEnabled;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stage.Current.Enlist(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal bool MayRun => SceneObject.IsActiveInHierarchy && !_isDoomed;

    internal void Call(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.FirstFrame:
                    Hooks &= ~Hooks.FirstFrame;
                    OnFirstFrame();
                    break;
                case Hooks.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hooks.Frame:
                    OnFrame();
                    break;
                case Hooks.AfterFrame:
                    OnAfterFrame();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    internal void TellFocus(bool hasFocus) => OnApplicationFocus(hasFocus);

    internal void TellPause(bool isPaused) => OnApplicationPause(isPaused);

    internal void TellQuit() => OnApplicationQuit();

    internal override void FinishDestruction()
    {
        if (IsDestroyed)
            return;

        _isDoomed = true;
        FollowActivity();
        SceneObject.Remove(this);
        if (_isCreated)
            Log.Guard(this, static component => component.OnDestroyed());
        IsDestroyed = true;
    }
}
