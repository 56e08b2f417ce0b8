using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tessera.Desktop.Tests;

/// <summary>The real program, in a process and a data folder of its own.</summary>
sealed class RunningGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    readonly Process process;
    readonly Task<string> output;
    readonly Task<string> errors;

    public RunningGame(VirtualDisplay? display, params string[] arguments)
    {
        process = Tool.Start(
            "dotnet",
            [typeof(Program).Assembly.Location, "--data-dir", Folder.FullName, .. arguments],
            display?.Name
        );
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public TempFolder Folder { get; } = new();

    /// <summary>A file of the data folder, or nothing while it does not exist.</summary>
    public string Read(string name) => File.Exists(Folder[name]) ? File.ReadAllText(Folder[name]) : "";

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended with {process.ExitCode} before {text}: {errors.Result}");
            Assert.True(clock.Elapsed < Patience, $"Never came true: {text}");
        }
    }

    /// <summary>Asks the game to end, as the system does at log-out.</summary>
    public void Terminate() => Tool.Run("kill", $"{process.Id}");

    /// <returns>The exit code, and all that reached the terminal.</returns>
    public (int Code, string Terminal) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, (output.Result + errors.Result).Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Folder.Dispose();
    }
}
