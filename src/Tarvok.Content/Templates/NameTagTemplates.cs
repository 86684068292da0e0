/*
 * Gathers the flag drawings into one lookup and builds a world-space name tag that uses it and
 * updates itself through an event.
 */
using Corvane.Internal;

namespace Tarvok.Content;

/// <summary>The name tag of a fake opponent, and the flags that it can show.</summary>
public static class NameTagTemplates
{
    private const string FlagPrefix = "flag-";

    /// <summary>Every drawing named "flag-" and a country code.</summary>
    public static FlagsSO Flags => Resources.Declare("Flags", () =>
    {
        // The text lines and the sprites both come from this one sorted list, so line i names
        // sprite i. Parsing has to wait until both are set.
        var names = Art.Names.Where(name => name.StartsWith(FlagPrefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).ToList();
        var flags = new FlagsSO { textFile = string.Join('\n', names), spriteList = names.ConvertAll(Art.Sprite) };
        flags.ParseFlagList();
        return flags;
    });

    public static FlagAndNicknameInGame NameTag => Resources.Declare("Name Tag", () => Template.Build(() =>
    {
        var root = new SceneObject("Name Tag");
        var sign = RectTransform.Create("Sign", root).Sized(700, 120);
        sign.With(new Canvas { Mode = CanvasMode.World });
        // Brings the 700 by 120 layout down to 3.15 by 0.54 world units.
        sign.SetScale(0.0045f);

        var tag = root.Add(new FlagAndNicknameInGame { _flags = Flags, nicknameText = sign.Label("", 72) });
        root.On(Events.UpdateWithStarted, tag.ONUpdate);
        return tag;
    }));
}
