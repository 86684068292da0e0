using System.Diagnostics.CodeAnalysis;

namespace Tarvok.Platform;

/// <summary>
/// The one test of what may be fetched or opened: an absolute http or https address, and nothing else.
/// </summary>
public static class WebAddress
{
    public static bool IsValid([NotNullWhen(true)] string? text) => TryParse(text, out _);

    public static bool TryParse([NotNullWhen(true)] string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
