namespace Tarvok.Content;

/// <summary>A line about the connection, under the progress bar. It stays hidden until it is given a text.</summary>
public static class ConnectionNotice
{
    public static CvInternetChecker Create(SceneElement parent)
    {
        var root = new SceneObject("Internet Checker", parent);
        var screen = Kit.Canvas("Notice", order: 0, root);
        var message = screen.Pill("Pill").At(540, 560).Sized(820, 96).Label("", 44).Stretched(36, 0, 36, 0);

        return root.Add(new CvInternetChecker
        {
            OnInternetStatusChanged = Events.InternetStatusChanged,
            InternetStatus = Values.InternetStatus,
            canvasGO = screen.SceneObject,
            text = message,
        });
    }
}
