namespace Tarvok.UI;

/// <summary>What the fever gauge is doing.</summary>
public enum FEVER_STATE
{
    INCREMENT,
    DECREMENT,
    IN_FEVER,

    /// <summary>Holding its level before it drains.</summary>
    PAUSE,
    IDLE,
}
