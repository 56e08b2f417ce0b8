/*
 * Defines ready-made blocks as shared instances for levels to fill their grids with. Pictures
 * drawn by Tiles go through the helpers at the foot of the class, which add the surface tag and,
 * where needed, a look and a mottle; a with-expression then changes what differs. Sharing matters
 * because BlockGrid finds a block's palette number by reference, so an equal copy takes up a
 * second number. Fields are initialised from top to bottom, so a block made from another must
 * stand below it.
 */
using static Tessera.Content.Tiles;

namespace Tessera.Content;

/// <summary>The palette that all missions share. A mission may mix blocks of its own from <see cref="Tiles"/>.</summary>
public static class Blocks
{
    // Green coast
    public static readonly Block Dirt = Ground(Flecked(0x96683F, 0xA87A4E, 0x7F5634));
    /// <summary>
    /// Turf reads Dirt.Side at once. If this field stood above Dirt, Dirt would still be null and
    /// the whole class would fail to initialise.
    /// </summary>
    public static readonly Block Grass = Turf(Flecked(0x6DB33F, 0x7FC24A, 0x5FA53A), Dirt);
    public static readonly Block Meadow = Turf(Flecked(0x84BD45, 0x9ACB55, 0x72B040), Dirt);
    public static readonly Block Track = Ground(Flecked(0xC4A06B, 0xD2B27E, 0xB38E5C));
    public static readonly Block Gravel = Ground(Flecked(0xA39C90, 0xBBB4A6, 0x8A847B, 0.22f));
    public static readonly Block Farmland = Ground(Corrugated(0x7A5233));
    public static readonly Block Sand = Ground(Flecked(0xEAD7A0, 0xF3E4B5, 0xDFC98E));
    /// <summary>
    /// Lighting multiplies the mottle by a noise value for each cell, so 0.07 more than doubles the
    /// default difference between neighbouring blocks.
    /// </summary>
    public static readonly Block Rock = Stone(Strata(0x9A9893)) with { Mottle = 0.07f };
    public static readonly Block Cobble = Stone(Stones(0xA5A29A, 3));
    public static readonly Block MossyCobble = Stone(Stones(0x8A9A76, 3));
    /// <summary>
    /// Only the top shows rings. Bottom took the bark when the block was constructed, and the
    /// with-expression copies it unchanged.
    /// </summary>
    public static readonly Block Log = Wood(Bark(0x865E38)) with { Top = Rings(0xC9A066, 0x76512F) };
    public static readonly Block BirchLog = Wood(Flecked(0xE8E4D8, 0xF5F2EA, 0x55504A, 0.1f));
    /// <summary>
    /// Leaves keep the Solid look, so a crown is opaque: it hides the faces behind it, casts a sun
    /// shadow and cuts off the daylight below.
    /// </summary>
    public static readonly Block Leaves = Leafy(0x4A9A36, 0x63B243, 0x3A8232);
    public static readonly Block LightLeaves = Leafy(0x86B83A, 0xA2CC4C, 0x6CA034);
    public static readonly Block AutumnLeaves = Leafy(0xE2962E, 0xF2B444, 0xC67628);
    public static readonly Block Blossom = Leafy(0xF0A6C0, 0xFBCDDC, 0xD983A6);
    public static readonly Block Needles = Leafy(0x2F7547, 0x3F8C52, 0x25603E);
    public static readonly Block Hay = Ground(Bark(0xE2BC4E));
    public static readonly Block Tuft = Plant(Blades(0x62AB3B));
    public static readonly Block Poppies = Plant(Blades(0x5AA238, 0xE8483A));
    public static readonly Block Daisies = Plant(Blades(0x5AA238, 0xFFFFFF));
    public static readonly Block Wheat = Plant(Blades(0xD2AC48, 0xEBCB62));

    // Red desert
    public static readonly Block Dune = Ground(Flecked(0xE8BB78, 0xF0CA8C, 0xDCAB68));
    public static readonly Block RedSand = Ground(Flecked(0xD4834C, 0xDF955C, 0xC57442));
    public static readonly Block RedRock = Stone(Strata(0xB85C38)) with { Mottle = 0.06f };
    public static readonly Block PaleRock = Stone(Strata(0xDDA06A)) with { Mottle = 0.06f };
    public static readonly Block Sandstone = Stone(Bricks(0xE0C088, 0xBC9A64, 16, 8));
    public static readonly Block Adobe = Stone(Plain(0xE3B583, 0.035f));
    public static readonly Block PalmLog = Wood(Planks(0x9C7447));
    public static readonly Block Cactus = Wood(Corrugated(0x559A4C));
    public static readonly Block DryTuft = Plant(Blades(0xB39850));
    public static readonly Block TempleStone = Stone(Bricks(0xB99A68, 0x84693F, 16, 8));
    public static readonly Block Carving = Stone(Carved(0xC7A770, 0x7E6038));
    public static readonly Block Mosaic = Stone(Bricks(0x2FA3A8, 0xE8DDB8, 4, 4));
    public static readonly Block Gold = Metal(Panel(0xF2C53D));

    // Frozen north
    public static readonly Block DarkRock = Stone(Strata(0x646D7E)) with { Mottle = 0.07f };
    public static readonly Block Snow = Ground(Flecked(0xD8E1EC, 0xE3EAF3, 0xCDD8E6)) with { Mottle = 0.015f };
    /// <summary>
    /// Needs Snow and DarkRock initialised first. Turf tags it as dirt, like Snow and unlike
    /// DarkRock, and its mottle is brought down from 0.04 to that of Snow, so the two vary alike
    /// side by side.
    /// </summary>
    public static readonly Block SnowyRock = Turf(Snow.Top, DarkRock) with { Mottle = 0.015f };
    public static readonly Block SnowyNeedles = Turf(Snow.Top, Needles);
    public static readonly Block Slush = Ground(Flecked(0xB4BECB, 0xCFD8E3, 0x9DA7B5));
    public static readonly Block Ice = Stone(Stones(0x9AD0EE, 2, gaps: 1.14f));

    // Buildings
    public static readonly Block Brick = Stone(Bricks(0xB5563F, 0xCDB59C));
    public static readonly Block DarkBrick = Stone(Bricks(0x74463F, 0x4B3A3A));
    public static readonly Block StoneBrick = Stone(Bricks(0xA9A9A4, 0x7C7D7D, 16, 8));
    public static readonly Block Plaster = Stone(Plain(0xF0E4C8));
    public static readonly Block PinkPlaster = Stone(Plain(0xE9A48F));
    public static readonly Block BluePlaster = Stone(Plain(0x9CC4D8));
    public static readonly Block YellowPlaster = Stone(Plain(0xEFCB6E));
    public static readonly Block Planks = Wood(Tiles.Planks(0xC39558));
    public static readonly Block DarkPlanks = Wood(Tiles.Planks(0x80573A));
    public static readonly Block RedPlanks = Wood(Tiles.Planks(0xB5402F));
    public static readonly Block WhitePlanks = Wood(Tiles.Planks(0xECE8DC));
    public static readonly Block Timber = Wood(Plain(0x7D5636, 0.06f));
    public static readonly Block RedRoof = Stone(Shingles(0xCC5638));
    public static readonly Block SlateRoof = Stone(Shingles(0x6581A0));
    public static readonly Block GreenRoof = Stone(Shingles(0x3F8C76));
    /// <summary>
    /// Fitted stretches the picture, so a box two units wide shows one wide crate instead of two.
    /// </summary>
    public static readonly Block Crate = Wood(Tiles.Crate(0xCC9A55)) with { Fitted = true };
    public static readonly Block ArmyCrate = Wood(Tiles.Crate(0x71844A)) with { Fitted = true };
    public static readonly Block Door = Wood(Tiles.Door(0x7C4E2C)) with { Fitted = true };
    public static readonly Block Window = Stone(Tiles.Window(0xF4F0E4, 0x4B84B0)) with { Fitted = true };
    /// <summary>
    /// Glow builds on Metal, so this window carries the metal tag where the unlit one carries
    /// stone.
    /// </summary>
    public static readonly Block LitWindow = Glow(Tiles.Window(0x4A3828, 0xFFCF6B)) with { Fitted = true };
    /// <summary>
    /// Clear is not opaque, so sun, daylight and lamps reach through it. It is not Fitted, so on a
    /// large box its picture repeats every unit, where that of Window is stretched.
    /// </summary>
    public static readonly Block Glass = Stone(Tiles.Window(0xDDE8EE, 0xA8DCF0, 0.3f)) with { Look = BlockLook.Clear };
    public static readonly Block Canvas = Ground(Panel(0x7C8A4E));
    public static readonly Block Burlap = Ground(Sack(0xD6BE88)) with { Fitted = true };
    public static readonly Block RedAwning = Ground(Stripes(0xD9483B, 0xF5EEDC));
    public static readonly Block BlueAwning = Ground(Stripes(0x3580C4, 0xF5EEDC));
    public static readonly Block GreenAwning = Ground(Stripes(0x3E9E62, 0xF5EEDC));

    // Industry
    public static readonly Block Concrete = Stone(Panel(0xC0BCB1));
    public static readonly Block DarkConcrete = Stone(Panel(0x83858A));
    public static readonly Block Asphalt = Stone(Flecked(0x6B6C72, 0x75767C, 0x63646A));
    public static readonly Block Plate = Metal(Panel(0x98A4B0, rivets: true));
    public static readonly Block DarkPlate = Metal(Panel(0x4D5766, rivets: true));
    public static readonly Block WhitePlate = Metal(Panel(0xE4E8EA, rivets: true));
    public static readonly Block Rust = Metal(Flecked(0x9C5A36, 0xB56E3F, 0x7B4830));
    public static readonly Block Deck = Metal(Tread(0x7F8A96));
    public static readonly Block Hazard = Metal(Stripes(0xF5C22E, 0x33343A, slanted: true));
    /// <summary>
    /// CutOut lets light through as it does for plants, but without Fitted the wires keep their
    /// size on a box of any width.
    /// </summary>
    public static readonly Block WireMesh = Metal(Wire(0xB9C2C8)) with { Look = BlockLook.CutOut };
    public static readonly Block GreySheet = Metal(Corrugated(0xAAB4BC));
    public static readonly Block RedSheet = Metal(Corrugated(0xCF4636));
    public static readonly Block BlueSheet = Metal(Corrugated(0x2F7CC2));
    public static readonly Block GreenSheet = Metal(Corrugated(0x5C8A5A));
    public static readonly Block OrangeSheet = Metal(Corrugated(0xEE9430));

    // Paint, for machines, trim and markings
    public static readonly Block White = Metal(Plain(0xF2F0E8));
    public static readonly Block Steel = Metal(Plain(0x8793A0));
    public static readonly Block Black = Metal(Plain(0x30333B));
    public static readonly Block Red = Metal(Plain(0xD8402F));
    public static readonly Block Yellow = Metal(Plain(0xF5BF2A));
    public static readonly Block Blue = Metal(Plain(0x2F6FB8));
    public static readonly Block Olive = Metal(Plain(0x667A42));

    // Lights and liquids
    public static readonly Block WarmLamp = Glow(Lamp(0xFFC95C)) with { Fitted = true };
    public static readonly Block ColdLamp = Glow(Lamp(0x7FE3FF)) with { Fitted = true };
    public static readonly Block RedLamp = Glow(Lamp(0xFF3B2E)) with { Fitted = true };
    public static readonly Block GreenLamp = Glow(Lamp(0x58F07A)) with { Fitted = true };
    public static readonly Block Monitor = Glow(Display(0x5CF2C8)) with { Fitted = true };
    /// <summary>
    /// Glowing counts as opaque, so unlike Water this hides the faces behind it and stops sunbeams.
    /// </summary>
    public static readonly Block Lava = Glow(Stones(0xF2641E, 2, gaps: 1.7f));
    /// <summary>
    /// Made without a helper, since none of them gives the water tag. With no mottle, the surface
    /// shows no steps in brightness from cell to cell. The blue of deep water comes from the plan's
    /// Waters in Lighting, so placing this block does not by itself tint what lies below.
    /// </summary>
    public static readonly Block Water = new(Tags.Water, Ripples(0x1FA6E0, 0x8EDCF2, 0.5f))
    {
        Look = BlockLook.Clear,
        Mottle = 0,
    };

    /// <summary>
    /// Returns a new block on each call, as the other helpers do, so keep the result in a field.
    /// Calling one anew for every cell would use up the 255 palette numbers that air leaves free,
    /// and the next block would then throw an overflow.
    /// </summary>
    static Block Ground(Texture picture) => new(Tags.Dirt, picture);

    static Block Stone(Texture picture) => new(Tags.Stone, picture);

    static Block Wood(Texture picture) => new(Tags.Wood, picture);

    static Block Metal(Texture picture) => new(Tags.Metal, picture);

    /// <summary>
    /// Lighting gives a glowing face a fixed 1.1 before it looks at anything else, so shadow, water
    /// tint and mottle have no effect on these blocks.
    /// </summary>
    static Block Glow(Texture picture) => Metal(picture) with { Look = BlockLook.Glowing };

    /// <summary>
    /// CutOut is not opaque, so daylight falls through the cell to the ground, and Lighting treats
    /// both sides of the plant as if they faced up.
    /// </summary>
    static Block Plant(Texture picture) => Ground(picture) with { Look = BlockLook.CutOut, Fitted = true };

    /// <summary>
    /// The strongest mottle in this palette, which sets the blocks of a crown apart: a noise value
    /// of 0.5 brightens one by 4 percent.
    /// </summary>
    static Block Leafy(int rgb, int light, int dark) => Ground(Foliage(rgb, light, dark)) with { Mottle = 0.08f };

    /// <summary>
    /// Takes only the Side picture from the block below, for the bottom and for the fringed sides.
    /// Its tag, look and mottle are dropped, so turf over stone still counts as dirt.
    /// </summary>
    static Block Turf(Texture top, Block below) =>
        Ground(Fringed(top, below.Side)) with
        {
            Top = top,
            Bottom = below.Side,
            Mottle = 0.04f,
        };
}
