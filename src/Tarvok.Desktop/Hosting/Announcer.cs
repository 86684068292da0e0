namespace Tarvok.Desktop;

/// <summary>Everything that the program itself says to whoever started it, outside the window and the log.</summary>
internal static class Announcer
{
    public static void Out(string text) => Console.Out.WriteLine(text);

    public static void Error(string text) => Console.Error.WriteLine(text);
}
