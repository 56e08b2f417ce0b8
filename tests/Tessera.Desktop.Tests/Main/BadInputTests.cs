/*
 * Starts the game with arguments or a display it cannot use and checks that it exits with code 2
 * and a single line naming the trouble.
 */
namespace Tessera.Desktop.Tests;

public sealed class BadInputTests
{
    [Theory]
    [InlineData("--scene Nowhere", "Level1")]
    [InlineData("--scene", "--scene")]
    [InlineData("--fly", "--fly")]
    [InlineData("--touch", "no display")]
    public void ARequestThatCannotBeMetGetsOneLineAndExitCode2(string arguments, string mention)
    {
        using var game = new RunningGame(display: null, arguments.Split(' '));
        AssertRefused(game, mention);
    }

    [Fact]
    public void ADisplayWithoutOpenGLIsReported()
    {
        using var display = new VirtualDisplay(openGl: false);
        using var game = new RunningGame(display);
        AssertRefused(game, "OpenGL");
    }

    static void AssertRefused(RunningGame game, string mention)
    {
        var (code, terminal) = game.WaitForExit();
        // Assert.Single returns the only line for the search; a second line, even an empty one,
        // fails here.
        Assert.Contains(mention, Assert.Single(terminal.Split('\n')));
        Assert.Equal(2, code);
    }
}
