/*
 * Builds the flagship in a frame of her own, where z runs from stern to bow and y 0 is the first
 * cell above the deck. Flagship lays the hull first, then the envelope overhead and the
 * quarterdeck aft, and fits the house, cargo, cables and engines to them. Hull, rail and fittings
 * take their places from the same beam, stern and bow constants. Rail and Screw supply the
 * handrails and the turning blades.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class SkyDocks
{
    const int HalfBeam = 6;
    const int Stern = -34;
    const int Bow = 35;
    const int EnvelopeHeight = 18;

    /// <summary>Over the rail, higher than a jump.</summary>
    const float RailScreen = 1.2f;

    /// <summary>A wooden ship under a great envelope. The site is the middle of her deck, and faces her bow.</summary>
    static void Flagship(Site deck)
    {
        Hull(deck);
        Envelope(deck.Up(EnvelopeHeight));
        Quarterdeck(deck.At(0, 0, Stern + 4));

        var house = deck.Plot(5, 9);
        house.Walls(Blocks.WhitePlanks, 4);
        // The house is 5 wide and 4 high, so clearing 3 by 3 along all 9 cells opens both ends and
        // leaves a course of planks over each doorway.
        house.Corner.Clear(1, 0, 0, 3, 3, 9);
        house.Slab(Blocks.Red, 4, 0.4f, 0.5f);
        deck.Up(3).HangingLamp(0.4f);
        deck.At(-1, 0, -13).CratePile();
        deck.At(1, 0, 11).CratePile();
        deck.At(-3, 0, 21).Pallet(Blocks.Burlap);
        deck.At(-4, 0, -20).Pallet(Blocks.Crate);

        foreach (int side in new[] { -1, 1 })
        {
            foreach (int z in new[] { -16, -6, 6, 14 })
            {
                // A facing given to At is relative to the site, so East and West here point
                // outward over the two rails, and z 1 is the outer face of the hull.
                var bulwark = deck.At(side * HalfBeam, 0, z, side > 0 ? East : West);
                // The top end is 6 below the envelope's axis, where a ring of radius 9.4 still
                // reaches 7 cells to each side, so the cable ends inside the cloth.
                bulwark.Beam(Blocks.Black, new(0.5f, 1, 0.5f), new(0.5f, 12, 0), 0.14f);
                bulwark.Trim(Blocks.Gold, -0.2f, -2.7f, 0.9f, 1.4f, 1.4f, 0.2f);
                bulwark.Trim(Blocks.Black, 0.15f, -2.35f, 1.1f, 0.7f, 0.7f, 1.6f);
            }
            var engine = deck.At(side * (HalfBeam + 3), -3, Stern + 3);
            engine.Trim(Blocks.Gold, -0.5f, -1, 1, 2, 2, 5);
            engine.Trim(Blocks.Black, side > 0 ? -3 : 1.5f, -0.3f, 2.5f, 2.5f, 0.6f, 1.5f);
            Screw(engine, pitch: 90);
        }
    }

    static void Hull(Site deck)
    {
        for (int z = Stern; z <= Bow; z++)
        {
            int beam = Math.Min(HalfBeam, (Bow - z + 1) / 2);
            // The first term steps the sides in by two at every third strake: 6, 6, 6, 4, 4, 4, 2
            // at full beam. The second rakes the bow, starting each strake two cells further aft
            // than the one above. A negative half means the strake has not begun.
            for (int strake = 0; strake < 7; strake++)
                if (Math.Min(beam - strake / 3 * 2, (Bow - z + 1) / 2 - strake) is var half and >= 0)
                    deck.Fill(
                        strake == 0 ? Blocks.Gold
                            : strake < 3 ? Blocks.RedPlanks
                            : Blocks.DarkPlanks,
                        -half,
                        -1 - strake,
                        z,
                        half * 2 + 1
                    );
            // Replaces the inside of the top strake and leaves its gold as an edge. At the tip the
            // beam is 0, and Max keeps the width from being -1.
            deck.Fill(Teak, 1 - beam, -1, z, Math.Max(0, beam * 2 - 1));

            // The ferries come aboard through the starboard side. The rail cannot be leapt, so that a fight on deck
            // does not end overboard.
            bool slip = z is >= 8 and <= 12;
            deck.Fill(Blocks.RedPlanks, -beam, 0, z);
            // The slip is five cells, the size of a ferry, round z 10, where the far end of the
            // second cable way comes aboard. Move one and the other must follow.
            deck.Fill(slip ? null : Blocks.RedPlanks, beam, 0, z);
            deck.Screen(-beam, 1, z, 1, RailScreen, 1);
            if (!slip)
                deck.Screen(beam, 1, z, 1, RailScreen, 1);
        }
        deck.Beam(Blocks.Gold, new(0.5f, 0.5f, Bow), new(0.5f, 3.5f, Bow + 8), 0.6f);
    }

    static void Quarterdeck(Site middle)
    {
        var castle = middle.Plot(HalfBeam * 2 + 1, 9);
        castle.Fill(Blocks.WhitePlanks, 0, 4);
        castle.Fill(Blocks.Gold, 3);
        castle.Grown(-1).Fill(Teak, 3);
        // Rail compares a gap with level cells, not the castle's own. Cell (-26, 45) is the front
        // edge at x -1, where the stairs arrive, so it must change if the ship moves.
        Rail(castle.Up(4), (-26, 45, 3));
        middle.At(-1, 0, 12, South).Stairs(Teak, rise: 4);
        for (int z = -3; z <= 3; z += 2)
            middle.Trim(Blocks.LitWindow, -HalfBeam - 0.05f, 1.2f, z - 0.1f, HalfBeam * 2 + 1.1f, 1.3f, 1.2f);
        middle.At(0, 4, -4, East).Flag(Blocks.OrangeSheet, 5);
    }

    static void Envelope(Site axis)
    {
        (int Length, float Radius)[] rings =
        [
            (3, 1.5f),
            (4, 3.2f),
            (5, 5.2f),
            (6, 6.6f),
            (7, 8.2f),
            (4, 9.4f),
            (28, 9.4f),
            (4, 9.4f),
            (8, 8.2f),
            (6, 6.6f),
            (4, 5.2f),
            (3, 3.2f),
            (2, 1.5f),
        ];
        // The ring lengths add up to 84, so the envelope runs from z -44 to 39.
        int z = -44;
        foreach (var (index, (length, radius)) in rings.Index())
        {
            var cloth = index is <= 1 or 5 or 7 or >= 10 ? Blocks.Red : Silk;
            for (int y = -(int)radius; y <= radius; y++)
            {
                // Half the chord at this height: with radius 9.4 it is 9 cells at y 0 and 2 at y
                // 9.
                int half = (int)MathF.Sqrt(radius * radius - y * y);
                axis.Fill(cloth, -half, y, z, half * 2 + 1, 1, length);
            }
            z += length;
        }
        for (int step = 0; step < 4; step++)
        {
            int reach = 9 - step;
            axis.Fill(Blocks.Red, 0, -reach, -43 + step * 3, 1, reach * 2 + 1, 3);
            axis.Fill(Blocks.Red, -reach, 0, -43 + step * 3, reach * 2 + 1, 1, 3);
        }
        axis.At(10, -2, -1, East).Sign("SOVEREIGN", height: 4.6f, ink: 0xD8402F, paper: 0xF6ECD4);
    }
}
