using System.Diagnostics;

namespace Tarvok.Tests;

/// <summary>
/// A native library that, loaded into the game, writes a line to standard error from a thread of its own, as sound and
/// windowing libraries do when they find something missing. It speaks a second after the game has begun its log, and
/// says the same three times, each with the time before it as some libraries put it.
/// </summary>
internal static class ChattyLibrary
{
    public const string Line = "chatty: no widget found on port 7";
    public const string FirstLine = "[00001.000100] " + Line;
    public const int Times = 3;

    /// <summary>Builds the library in the folder, and returns its path for <c>LD_PRELOAD</c>.</summary>
    public static string BuildIn(string folder)
    {
        var source = Path.Combine(folder, "chatty.c");
        var library = Path.Combine(folder, "libchatty.so");
        File.WriteAllText(source, $$"""
            #include <pthread.h>
            #include <stdio.h>
            #include <stdlib.h>
            #include <unistd.h>

            static void *speak(void *unused)
            {
                char log[4096];
                snprintf(log, sizeof log, "%s/Tarvok/tarvok.log", getenv("XDG_DATA_HOME"));
                while (access(log, F_OK) != 0)
                    usleep(100 * 1000);
                sleep(1);
                for (int time = 1; time <= {{Times}}; time++)
                    fprintf(stderr, "[%05d.%06d] chatty: no widget found on port %d\n", time, 100 * time, 7);
                return unused;
            }

            __attribute__((constructor)) static void start(void)
            {
                pthread_t thread;
                if (pthread_create(&thread, NULL, speak, NULL) == 0)
                    pthread_detach(thread);
            }
            """);
        var build = new ProcessStartInfo("gcc", ["-shared", "-fPIC", "-pthread", "-o", library, source])
        {
            RedirectStandardError = true,
        };
        using var compiler = Process.Start(build)!;
        var complaints = compiler.StandardError.ReadToEnd();
        compiler.WaitForExit();
        Assert.True(compiler.ExitCode == 0, complaints);
        return library;
    }
}
