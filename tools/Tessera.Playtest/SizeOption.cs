/*
 * Reads a size such as 1024x768 into a width and a height, and uses the window's default size when
 * the option is left out.
 */
using System.CommandLine;

namespace Tessera.Playtest;

/// <summary>The size of the window, as <c>--size 1024x768</c>.</summary>
sealed class SizeOption : Option<(int Width, int Height)>
{
    public SizeOption()
        : base("--size")
    {
        Description = "The size of the window.";
        HelpName = "WxH";
        Arity = ArgumentArity.ExactlyOne;
        DefaultValueFactory = _ => GameWindow.DefaultSize;
        CustomParser = given =>
        {
            // The split must give exactly two positive whole numbers around a lower-case x, so
            // 1024X768, 1x2x3 and 0x768 are refused.
            if (
                given.Tokens[0].Value.Split('x') is [var w, var h]
                && int.TryParse(w, out int width)
                && int.TryParse(h, out int height)
                && width > 0
                && height > 0
            )
                return (width, height);
            given.AddError("--size takes a width and a height, such as 1024x768.");
            return default;
        };
    }
}
