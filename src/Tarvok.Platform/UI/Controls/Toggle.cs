namespace Tarvok.Platform;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    private bool _isOn;

    /// <summary>Raised when the player or the <see cref="IsOn"/> setter changes the state.</summary>
    public Response<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            SetWithoutNotify(value);
            Changed.Invoke(value);
        }
    }

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? CheckMark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(_isOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    /// <summary>The others of its group still report that they were switched off.</summary>
    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        CheckMark?.SetActive(isOn);
        if (isOn)
            Group?.SwitchOffAllBut(this);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !(IsOn && Group is { AllowSwitchOff: false }))
            IsOn = !IsOn;
    }

    // A copy refers to the group of its original without having joined it.
    protected override void OnCreated() => Group?.Join(this);

    protected override void OnDestroyed() => Group?.Leave(this);
}
