namespace Tarvok.Platform;

/// <summary>One line of text that the player edits at its end, after clicking it.</summary>
public sealed class TextField : Control, IPointerClickHandler, IArranger
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 4;

    [NotCopied] private Image? _caret;

    /// <summary>Raised when typing or the <see cref="Text"/> setter changes the text.</summary>
    public Response<string> Changed { get; } = new();

    /// <summary>Raised when editing ends: by the enter key or by a touch elsewhere.</summary>
    public Response<string> Submitted { get; } = new();

    /// <summary>Holds and shows the text.</summary>
    [Wired]
    public Label Label
    {
        get;
        set
        {
            field = value;
            value.RichText = false;
        }
    } = null!;

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public string Text
    {
        get => Label.Text;
        set
        {
            if (value == Text)
                return;
            SetWithoutNotify(value);
            Changed.Invoke(value);
        }
    }

    public bool IsFocused => Keyboard.Focused == this;

    private static Keyboard Keyboard => UserInterface.Current.Keyboard;

    public void SetWithoutNotify(string text) => Label.Text = text;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable || IsFocused)
            return;

        Keyboard.Focus(this);
        _caret = RectTransform.Create("Caret", Label.Transform).SceneObject
            .Add(new Image { Color = Label.Color, TouchTarget = false });
    }

    void IArranger.Arrange()
    {
        if (_caret is null)
            return;

        var text = Label.Layout;
        _caret.IsEnabled = Time.Real % BlinkSeconds < BlinkSeconds / 2;
        _caret.RectTransform.Place(
            Anchor.BottomLeft, new Vector2(text.Bounds.Max.X + CaretWidth, text.Bounds.Center.Y),
            new Vector2(CaretWidth, text.FontSize));
    }

    internal void Receive(char character)
    {
        if (character == Keyboard.Enter)
            Keyboard.Focus(null);
        else if (character == Keyboard.Backspace && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        else if (!char.IsControl(character) && Text.Length < MaxLength)
            Text += character;
    }

    internal void EndEditing()
    {
        _caret?.SceneObject.Destroy();
        _caret = null;
        Submitted.Invoke(Text);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (IsFocused)
            Keyboard.Focus(null);
    }
}
