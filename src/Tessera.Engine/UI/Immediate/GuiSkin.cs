namespace Tessera.Engine;

/// <summary>The styles of immediate-mode elements that name none.</summary>
public sealed class GuiSkin
{
    /// <summary>A resource of this name takes the place of the plain skin.</summary>
    public const string ResourceName = "GuiSkin";

    public GuiStyle Label { get; init; } = new() { WordWrap = true };
    public GuiStyle Box { get; init; } =
        new()
        {
            Alignment = Anchor.Top,
            Padding = 4,
            Background = Texture.Solid(Colour.Black.WithAlpha(0.6f)),
        };
    public GuiStyle Button { get; init; } =
        new()
        {
            Alignment = Anchor.Centre,
            Padding = 2,
            Background = Texture.Solid(Colour.Grey),
        };
}
