using System.CommandLine;

namespace Tessera.Desktop;

/// <summary>How the game and its tools answer a request that they cannot meet: one message, and exit code 2.</summary>
public static class CommandLine
{
    public const int Refused = 2;

    public static int Run(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        return parsed.Errors is [.., var error] ? Refuse($"{error.Message} Try --help.") : parsed.Invoke();
    }

    public static int Refuse(string message)
    {
        Console.Error.WriteLine($"Tessera: {message}");
        return Refused;
    }

    /// <returns>What is wrong with a scene's name, if anything.</returns>
    public static string? CheckScene(string name)
    {
        var known = SceneList.Entrances;
        return known.Contains(name)
            ? null
            : $"There is no scene named \"{name}\". The scenes are: {string.Join(", ", known)}.";
    }
}
