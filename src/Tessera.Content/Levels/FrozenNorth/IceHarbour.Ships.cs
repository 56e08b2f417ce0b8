/*
 * Raises the harbour's three vessels, each in coordinates of its own, with z along the hull and y
 * 0 at the deck, or at the ice for the submarine. The two ships call Hull first, because it fills
 * solid rows and then hollows out the deck, so cells filled there earlier would be overwritten.
 * Gate follows, as it cuts into the bulwark that Hull leaves. Gangways take their climb from Pack
 * and the deck heights, so they follow when a deck is raised.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class IceHarbour
{
    static readonly Block Glacier = new(Tags.Stone, Tiles.Strata(0x7CC6EC));
    static readonly Block SeaIce = new(Tags.Stone, Tiles.Flecked(0xA4D6EE, 0xC4E8F8, 0x9ACEE8, 0.07f));
    static readonly Block Navy = new(Tags.Metal, Tiles.Panel(0x2B4A7C, rivets: true));
    static readonly Block Scarlet = new(Tags.Metal, Tiles.Panel(0xD23C34, rivets: true));
    static readonly Block GreenDeck = new(Tags.Metal, Tiles.Tread(0x4E8C7C));
    static readonly Block DeepWater = new(Tags.Dirt, Tiles.Plain(0x1C4560));
    /// <summary>
    /// Must stay below DeepWater: static fields are set in the order they are written, and this one
    /// reads it.
    /// </summary>
    static readonly Region Fjord = Region.North with { Shore = DeepWater };

    static void Freighter(Site deck)
    {
        Hull(deck, Navy, length: 58, halfBeam: 7);
        Bridgehouse(deck.At(0, 0, -22), width: 9, storeys: 3, Blocks.Yellow);
        deck.At(8, -3, 13, East).Sign("NORTH STAR", height: 1.5f, paper: 0x2B4A7C);

        Stack(deck.At(0, 0, -9), Blocks.RedSheet, Blocks.OrangeSheet);
        Stack(deck.At(3, 0, -7), Blocks.GreenSheet);
        Stack(deck.At(-3, 0, 2), Blocks.OrangeSheet, Blocks.BlueSheet);
        deck.At(0, 0, 2).Container(Blocks.RedSheet, open: true);
        Stack(deck.At(2, 0, 14, East), Blocks.BlueSheet, Blocks.GreenSheet);
        deck.At(-3, 0, 18).Pallet(Blocks.Crate);
        deck.At(0, 0, 25).Flag(Blocks.Yellow, 8);

        Gate(deck.At(7, 0, -12));
        Gate(deck.At(7, 0, 5));
        Gate(deck.At(-7, 0, -4));
        // A landing outside the gate at -7, its top flush with the deck. The post under it and the
        // gangway both start on the ice, at Pack - FreighterDeck = -7.
        deck.Box(Blocks.Deck, -10, -0.4f, -5, 3, 0.4f, 3);
        deck.At(-10, Pack - FreighterDeck, -3).Post(Blocks.Yellow, 0.4f, FreighterDeck - Pack - 0.4f);
        deck.At(-9, Pack - FreighterDeck, -19).Gangway(FreighterDeck - Pack, Blocks.Yellow);
    }

    static void Icebreaker(Site deck)
    {
        Hull(deck, Scarlet, length: 40, halfBeam: 5);
        Bridgehouse(deck.At(0, 0, 2), width: 5, storeys: 3, Blocks.Black);
        deck.At(-6, -2, 1, West).Sign("WALRUS", height: 1.3f, paper: 0xD23C34);
        deck.At(0, 0, -16).RadioMast(8);
        deck.At(-1, 0, -8).CratePile(Blocks.ArmyCrate);
        deck.At(0, 0, 15).Flag(Blocks.Blue, 6);
        foreach (int z in new[] { -5, 7 })
        {
            Gate(deck.At(-5, 0, z));
            deck.At(-13, Pack - BreakerDeck, z, East).Gangway(BreakerDeck - Pack, Blocks.Red);
        }
    }

    /// <summary>Lies awash in its lead, with a plank from the ice to its casing.</summary>
    static void Submarine(Site site)
    {
        // The top of this fill is level with the ice. The next one is narrower and longer and
        // stands one cell higher, which makes the casing.
        site.Fill(Blocks.Black, -2, -6, -10, 5, 6, 21);
        site.Fill(Blocks.DarkPlate, -1, -6, -12, 3, 7, 25);
        site.Box(Blocks.Black, -0.6f, 1, -3, 2.2f, 5.5f, 6);
        site.Box(Blocks.Black, -3, 4.2f, 0.5f, 7, 0.3f, 1.8f);
        site.Trim(Blocks.Snow, -0.65f, 6.5f, -3.05f, 2.3f, 0.25f, 6.1f);
        site.Trim(Blocks.Steel, 0.35f, 6.5f, 1, 0.3f, 2.6f, 0.3f);
        site.Trim(Blocks.Steel, 0.35f, 8.8f, 1.3f, 0.3f, 0.3f, 0.6f);
        site.Box(Blocks.Red, 0.3f, 1, -12, 0.4f, 3, 2);
        site.At(2, 2, -1, East).Sign("13", height: 1.4f, paper: 0x30333B);
        site.At(3, 0, 7, East).Pier(6);
    }

    /// <summary>Built downwards from the middle of its deck, with a bulwark that rises at the bow.</summary>
    static void Hull(Site deck, Block paint, int length, int halfBeam)
    {
        int stern = -length / 2;
        // The sea bed in the deck's own coordinates, a negative number, so -keel is the height
        // from the bed to the deck.
        int keel = Terrain.SeaBed - deck.Cell.Y;
        // Full beam until 12 rows from the end, then a square root curve to the bow. For the
        // freighter (58 and 7), row 46 gives 7, row 47 gives 6 and row 57 gives 2. A halfBeam
        // under 4 would bring the last row to 0 and make inner negative.
        int HalfAt(int z) => Math.Min(halfBeam, (int)(MathF.Sqrt(Math.Max(length - z, 0) / 12f) * halfBeam));
        for (int z = 0; z < length; z++)
        {
            int half = HalfAt(z);
            var rib = deck.At(-half, 0, stern + z);
            rib.Fill(paint, 0, keel, 0, half * 2 + 1, -keel);
            rib.Fill(Blocks.DarkBrick, 0, keel, 0, half * 2 + 1, -Terrain.SeaBed);
            rib.Fill(Blocks.White, 0, 0, 0, half * 2 + 1, half < halfBeam ? 2 : 1);
            // The first and last rows stay solid, which closes the bulwark at stern and bow.
            if (z == 0 || z == length - 1)
                continue;
            // Taken from the next row, which may be narrower, or the bulwark would have a gap at
            // each step of the curve. In row 46 the freighter is cleared only to 5 on either side,
            // so cells 6 and 7 stand and meet the 6 of row 47.
            int inner = HalfAt(z + 1) - 1;
            deck.Clear(-inner, 0, stern + z, inner * 2 + 1, 2);
            deck.Fill(GreenDeck, -inner, -1, stern + z, inner * 2 + 1);
        }
    }

    /// <summary>An opening in a bulwark, for a gangway.</summary>
    static void Gate(Site site)
    {
        // One cell of height is enough only where the hull has its full beam; nearer the bow the
        // bulwark is two high.
        site.Clear(0, 0, -1, 1, 1, 3);
        site.Fill(Blocks.Hazard, 0, -1, -1, 1, 1, 3);
    }

    static void Bridgehouse(Site site, int width, int storeys, Block funnel)
    {
        int height = storeys * 3;
        var house = site.Plot(width, 7);
        house.Fill(Blocks.WhitePlate, 0, height);
        foreach (var side in house.Sides)
            for (int y = 1; y < height; y += 3)
            for (int x = 1; x < side.Width - 1; x += 2)
                side.Front.Trim(y > 3 ? Blocks.LitWindow : Blocks.Window, x, y + 0.2f, 1.03f, 1, 1, 0);

        var wheelhouse = site.At(0, height, 2).Plot(width + 4, 4);
        wheelhouse.Fill(Blocks.WhitePlate, 0, 3);
        wheelhouse.Slab(Navy, 1.2f, 1.1f, 0.04f);
        wheelhouse.Slab(Blocks.Snow, 3, 0.35f, 0.3f);
        site.At(0, height + 3, 2).Post(Blocks.Steel, 0.3f, 4, solid: false);
        site.Trim(Blocks.White, -1, height + 6, 2.35f, 3, 0.3f, 0.3f);

        var stack = site.At(0, height, -2);
        stack.Post(funnel, 2.6f, 6);
        stack.Post(Blocks.Red, 2.7f, 1, 4.2f);
        stack.Up(6).Smoke(Colour.Hex(0xE8E4EC));
    }
}
