/*
 * Runs the one playtest command that the first argument names. Main finds it in Commands, checks
 * the options against its usage text, and hands it the remaining arguments and a report. The exit
 * code is 0 when the report holds no failures, 1 when it does, and 2 for misuse, which also lists
 * the commands.
 */
using Tarvok.Desktop;

namespace Tarvok.Playtest;

internal static class Program
{
    private const int Failed = 1;
    private const int Misused = 2;

    private static readonly ICommand[] Commands =
    [
        new BenchCommand(),
        new DrawingCommand(),
        new LevelsCommand(),
        new CampaignCommand(),
        new SoakCommand(),
        new KillsCommand(),
        new DamageCommand(),
        new TourCommand(),
        new SoundCommand(),
    ];

    private static int Main(string[] arguments)
    {
        var report = new Report(Console.Out, Console.Error);
        try
        {
            // Without arguments the name sought is null, so no command matches and the usage list
            // is printed.
            var command = Array.Find(Commands, command => command.Name == arguments.FirstOrDefault())
                ?? throw new UsageException("Name a command.");
            arguments.RefuseOptionsNotIn(command.Usage);
            command.Run(arguments[1..], report);
        }
        catch (UsageException misuse)
        {
            Console.Error.WriteLine(misuse.Message);
            foreach (var command in Commands)
                Console.Error.WriteLine($"  {command.Name} {command.Usage}");
            return Misused;
        }
        catch (Exception failure) when (failure is StartupException or PlaytestFailure or IOException
            or UnauthorizedAccessException)
        {
            report.Fail(failure.Message);
        }

        return report.Failures == 0 ? 0 : Failed;
    }
}
