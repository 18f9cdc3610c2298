/*
 * Runs the start-up checks from cheapest to last resort, each able to end the program: command
 * line, help, scene name, display, then the game itself. Exit code 2 stands for a bad request on
 * the command line and 1 for no usable display; otherwise the game's own result is returned.
 */
using Spa.Desktop.Launch;
using Spa.Desktop.Window;

namespace Spa.Desktop;

public static class Program
{
    public const string Title = "Spa Tycoon";

    public static int Main(string[] args)
    {
        var parsed = CommandLine.Parse(args);
        if (parsed.Failed) return Refuse(parsed.Error!, 2);
        var options = parsed.Options!;
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }

        var catalog = GameCatalog.Scenes;
        int startScene = GameCatalog.StartIndex(options.SceneName);
        // Without a name StartIndex yields at least 0, so a negative index means a given name was
        // not found.
        if (startScene < 0) return Refuse($"no scene is named \"{options.SceneName}\"", 2);

        if (DisplayCheck.Problem() is { } noWindow) return Refuse(noWindow, 1);

        using var game = new DesktopGame(options, catalog, startScene);
        return game.Run();
    }

    private static int Refuse(string message, int exitCode)
    {
        Console.Error.WriteLine($"{Title}: {message}");
        return exitCode;
    }
}
