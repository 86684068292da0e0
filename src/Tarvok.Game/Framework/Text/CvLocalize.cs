/*
 * Recases a label in place with invariant rules, so the result does not vary with the device's
 * language.
 */
using System.Globalization;

namespace Tarvok.Framework;

/// <summary>Changes the case of a label's text, once, at its first frame.</summary>
public class CvLocalize : Component
{
    public Label? text;
    public TermModification termModification;

    public enum TermModification
    {
        DontModify,
        ToUpper,
        ToLower,
        UpperFirst,
        ToTitle,
    }

    protected override void OnFirstFrame() => text?.Text = Recase(text.Text);

    /// <summary>
    /// "hello WORLD" becomes "Hello world" with UpperFirst and "Hello World" with ToTitle. ToTitle
    /// lowers the text first because ToTitleCase leaves words in capitals alone. An empty text
    /// skips UpperFirst, where term[0] would throw.
    /// </summary>
    private string Recase(string term) => termModification switch
    {
        TermModification.ToUpper => term.ToUpperInvariant(),
        TermModification.ToLower => term.ToLowerInvariant(),
        TermModification.UpperFirst when term != "" => char.ToUpperInvariant(term[0]) + term[1..].ToLowerInvariant(),
        TermModification.ToTitle => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(term.ToLowerInvariant()),
        _ => term,
    };
}
