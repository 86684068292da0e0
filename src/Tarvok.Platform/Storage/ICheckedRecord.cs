namespace Tarvok.Platform;

/// <summary>A saved record that knows values no play makes, which <see cref="NrbfReader"/> refuses as damage.</summary>
public interface ICheckedRecord
{
    /// <summary>What no play makes in the record as read, or null when it is sound.</summary>
    string? Fault { get; }
}
