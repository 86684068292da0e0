namespace Tarvok.Platform;

/// <summary>Where the host reports typing. It reaches the focused text field during the next frame.</summary>
public sealed class Keyboard
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    private readonly Queue<char> _typed = new();

    /// <summary>While there is one, the host should be taking text input.</summary>
    public TextField? Focused { get; private set; }

    public void Type(string text)
    {
        foreach (var character in text)
            _typed.Enqueue(character);
    }

    internal void Focus(TextField? textField)
    {
        var previous = Focused;
        Focused = textField;
        if (previous != textField)
            previous.OrNull()?.EndEditing();
    }

    internal void Step()
    {
        while (_typed.TryDequeue(out var character))
            Log.Guard((Focused, character), static key => key.Focused?.Receive(key.character));
    }
}
