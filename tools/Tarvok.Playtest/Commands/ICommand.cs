namespace Tarvok.Playtest;

/// <summary>One of the things that the tool can do. <see cref="Program"/> lists them.</summary>
internal interface ICommand
{
    string Name { get; }

    /// <summary>The arguments, and in a few words what it does.</summary>
    string Usage { get; }

    /// <exception cref="UsageException">The arguments make no sense.</exception>
    void Run(string[] arguments, Report report);
}

/// <summary>The command line was wrong. The tool prints the message, and then how it is used.</summary>
internal sealed class UsageException(string message) : Exception(message);
