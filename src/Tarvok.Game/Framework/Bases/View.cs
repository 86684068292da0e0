using System.Runtime.CompilerServices;

namespace MarrowPackages.Tech;

/// <summary>A full-screen view that fades in and out on game time, and takes no input while it fades.</summary>
public abstract class View<T> : SingletonMB<T>
    where T : View<T>
{
    public float m_FadeInDuration = 0.3f;
    public float m_FadeOutDuration = 0.3f;
    [Wired] public CanvasGroup m_Group = null!;

    /// <summary>Keeps touches from the menu behind while the view fades, when it takes none itself.</summary>
    public SceneObject? touchShield;

    protected bool m_Visible;

    private float m_StartTime;
    private float m_Duration;
    private bool m_InTransition;

    public delegate void StateEvent();

    public event StateEvent? OnShow;

    /// <summary>Raised by every <see cref="Hide"/>, even of a view that is hidden already.</summary>
    public event StateEvent? OnHide;

    public event StateEvent? OnTransitionFinished;

    public virtual void Show([CallerFilePath] string callerFilePath = "")
    {
        Transition(true);
        OnShow?.Invoke();
    }

    public virtual void Hide()
    {
        if (m_Visible)
            Transition(false);
        OnHide?.Invoke();
    }

    protected override void OnCreated() => Init();

    protected virtual void Init()
    {
        m_Visible = false;
        m_Group.Alpha = 0;
        AcceptInput(false);
    }

    protected void Transition(bool _Visible)
    {
        m_Visible = _Visible;
        m_StartTime = Time.Now;
        m_Duration = _Visible ? m_FadeInDuration : m_FadeOutDuration;
        m_InTransition = true;
        touchShield?.SetActive(true);
        AcceptInput(false);
    }

    protected override void OnFrame()
    {
        if (!m_InTransition)
            return;

        var elapsed = Time.Now - m_StartTime;
        var progress = elapsed < m_Duration ? elapsed / m_Duration : 1;
        m_Group.Alpha = m_Visible ? progress : 1 - progress;
        if (progress < 1)
            return;

        m_InTransition = false;
        touchShield?.SetActive(m_Visible);
        AcceptInput(m_Visible);
        OnTransitionFinished?.Invoke();
    }

    private void AcceptInput(bool accept) => m_Group.Interactable = m_Group.BlocksTouches = accept;
}
