/*
 * Builds the two arm models from one recipe, with thumbSide, 1 or -1, choosing the side of the
 * thumb. Arm adds the long sleeve and its patches to the fist from Hand.
 */
namespace Tessera.Content;

/// <summary>The player's arms: a gloved fist at the origin, and a sleeve that runs back out of the picture.</summary>
static class Arms
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above Right and Left,
    /// whose recipe uses them.
    /// </summary>
    static readonly Colour Skin = Colour.Hex(0xF0B48A);
    static readonly Colour Glove = Colour.Hex(0x6B4A30);
    static readonly Colour Sleeve = Colour.Hex(0x5E8440);

    public static Model Right { get; } = Arm(thumbSide: -1);
    public static Model Left { get; } = Arm(thumbSide: 1);

    /// <summary>
    /// The Row makes four fingers, at -1.8, -0.88, 0.04 and 0.96. Subtracting half the width from
    /// each thumb box keeps left and right true mirror images.
    /// </summary>
    public static ModelBuilder Hand(ModelBuilder m, int thumbSide) =>
        m.Tube(-2.4f, 0.8f, 3.7f, Glove, 0)
            .Row(-1.8f, 1, 0.92f, y => m.Centred(y, 0.8f, 3.5f, 0.84f, 1.6f, Skin))
            .Box(thumbSide * 1.9f - 0.6f, 0.6f, -1.4f, 1.2f, 1.4f, 1.4f, Glove.Shaded(1.15f))
            .Box(thumbSide * 1.9f - 0.5f, 0.7f, 0, 1, 1.2f, 2, Skin)
            .Tube(-5.5f, -2.4f, 3.1f, Skin, 0)
            .Tube(-7.5f, -5.2f, 4.6f, Sleeve.Shaded(1.25f), 0);

    static Model Arm(int thumbSide) =>
        new(
            WeaponArt.BlockSize * 0.9f,
            m => Hand(m, thumbSide).Tube(-56, -7, 4.2f, Sleeve, 0).Row(-40, -10, 7, z => Camouflage(m, z))
        );

    /// <summary>
    /// Both patches reach 2.15 from the axis while the sleeve's surface is at 2.1, so they show
    /// through it.
    /// </summary>
    static void Camouflage(ModelBuilder m, float z) =>
        m.Box(-2.15f, 0.5f, z, 2, 1.65f, 3, Sleeve.Shaded(0.72f))
            .Box(0.6f, -0.4f, z + 2.5f, 1.55f, 2.55f, 2, Sleeve.Shaded(1.25f));
}
