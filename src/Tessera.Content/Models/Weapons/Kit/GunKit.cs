/*
 * Supplies the pieces that gun recipes chain together as extension methods on ModelBuilder. Each
 * piece adds boxes and returns the builder; most rest on Tube, Ring and Row or on plain centred
 * boxes. Some also mark named points, such as the muzzle and the place for the supporting hand.
 * Bolt and Magazine go through Piece, which opens a separate part and then returns to the root.
 */
using static Tessera.Content.WeaponPaint;

namespace Tessera.Content;

/// <summary>
/// The pieces that guns are put together from. The origin is in the middle of the firing hand, and pieces are placed
/// by where they begin and end along the gun.
/// </summary>
static partial class GunKit
{
    /// <summary>The heights of the receiver's underside, the barrel's axis and the receiver's top.</summary>
    public const float Belly = 2.5f,
        Bore = 4.5f,
        Top = 6;

    extension(ModelBuilder m)
    {
        public ModelBuilder Grip(Colour colour) =>
            m.Turned(new(14, 0, 0), default, grip => grip.Centred(-3.5f, -1.6f, 2.2f, 6.6f, 3, colour)).Trigger();

        // The guard's front post and the trigger both end at 2.6, just inside a receiver whose
        // underside is at 2.5.
        public ModelBuilder Trigger() =>
            m.Centred(0.3f, 1.5f, 0.8f, 0.5f, 3.6f, Black)
                .Centred(0.8f, 4.6f, 0.8f, 1.8f, 0.5f, Black)
                .Centred(1.3f, 2.9f, 0.5f, 1.3f, 0.5f, Steel);

        // The upper block is 0.8 narrower and starts 0.5 later, which gives the receiver a stepped
        // outline. Both end at the same place, so the length has to be more than 0.5.
        public ModelBuilder Receiver(float from, float to, Colour colour, float width = 2.8f) =>
            m.Centred(Belly, from, width, Top - Belly - 0.7f, to - from, colour)
                .Centred(Top - 0.7f, from + 0.5f, width - 0.8f, 0.7f, to - from - 0.5f, colour.Shaded(1.15f));

        /// <summary>A square length around the barrel's axis.</summary>
        public ModelBuilder Tube(float from, float to, float thickness, Colour colour, float height = Bore) =>
            m.Centred(height - thickness / 2, from, thickness, thickness, to - from, colour);

        public ModelBuilder GlowingTube(float from, float to, float thickness, Colour colour, float height = Bore) =>
            m.Glow(-thickness / 2, height - thickness / 2, from, thickness, thickness, to - from, colour);

        /// <summary>An eight-sided, hollow length.</summary>
        public ModelBuilder Ring(
            float from,
            float to,
            float radius,
            Colour colour,
            float height = Bore,
            float wall = 0.4f
        )
        {
            // An octagon's side is its inner radius times 2 tan 22.5°, about 0.828. Measured at
            // the outer face, radius 1.2 and wall 0.4 give 1.6 * 0.828, or about 1.32, so the
            // eight slabs meet at their outer corners.
            float side = (radius + wall) * 0.828f;
            for (int angle = 0; angle < 360; angle += 45)
                m.Turned(
                    new(0, 0, angle),
                    new(0, height, 0),
                    slab => slab.Centred(height + radius, from, side, wall, to - from, colour)
                );
            return m;
        }

        // The collar goes 0.05 past the end and the black square 0.1, so the hole stays visible in
        // front of the collar's face.
        public ModelBuilder Barrel(float from, float to, Colour colour, float thickness = 1.3f) =>
            m.Tube(from, to, thickness, colour)
                .Tube(to - 1.5f, to + 0.05f, thickness + 0.5f, colour.Shaded(0.8f))
                .Tube(to, to + 0.1f, thickness * 0.6f, Colour.Black)
                .MuzzleAt(to);

        // Takes the barrel's end and puts the point one unit ahead of it, always at bore height.
        public ModelBuilder MuzzleAt(float z) => m.Point(WeaponParts.Muzzle, new(0, Bore, z + 1));

        public ModelBuilder SupportAt(float z, float y = 1.2f) => m.Point(WeaponParts.Support, new(0, y, z));

        // The dark bands are 0.1 wider than the guard, so they show on both flanks. A guard from
        // 10 to 17 gets them at 11, 13 and 15. The supporting hand goes to the middle.
        public ModelBuilder Handguard(float from, float to, Colour colour) =>
            m.Centred(Belly - 0.3f, from, 3.2f, 3.2f, to - from, colour)
                .Row(from + 1, to - 1.5f, 2, z => m.Centred(Bore - 0.5f, z, 3.3f, 0.7f, 1, colour.Shaded(0.55f)))
                .SupportAt((from + to) / 2);

        public ModelBuilder Foregrip(float z, Colour colour) =>
            m.Centred(-2.5f, z - 1, 1.8f, 5.2f, 2, colour).SupportAt(z, -0.5f);

        // Each tooth is 0.7 long with a gap of 0.7. Only its start is kept within the range, so
        // the last may reach past the end.
        public ModelBuilder Rail(float from, float to) =>
            m.Row(from, to, 1.4f, z => m.Centred(Top, z, 1.4f, 0.35f, 0.7f, Black));

        /// <summary>A stripe of light on both flanks.</summary>
        public ModelBuilder Stripe(float from, float to, float width, Colour colour, float y = Bore - 0.6f) =>
            m.Glow(-width / 2, y, from, width, 0.8f, to - from, colour);

        public ModelBuilder Coils(float from, float to, float thickness, Colour colour) =>
            m.Row(from, to, 2.4f, z => m.GlowingTube(z, z + 1, thickness, colour));

        public ModelBuilder Bipod(float z) =>
            m.Pair(0.9f, 1.6f, z - 9, 0.7f, 0.7f, 9, Steel).Centred(1.5f, z - 1, 3.4f, 2.4f, 1.2f, Black);

        // Here from is the front end, and the stock runs back from it. The three blocks share
        // their rear end but cover the full, 0.65 and 0.35 of the length, so the underside steps
        // down towards the butt.
        public ModelBuilder SolidStock(float from, Colour colour, float length = 11) =>
            m.Centred(2.4f, from - length, 2.2f, 2.6f, length, colour)
                .Centred(1, from - length, 2.2f, 1.4f, length * 0.65f, colour)
                .Centred(-0.4f, from - length, 2.2f, 1.4f, length * 0.35f, colour)
                .Centred(-0.6f, from - length - 0.8f, 2.5f, 5.8f, 0.8f, Black);

        // The shoulder piece overlaps the rear of the tube, which ends at from - 9, so the two
        // stay joined.
        public ModelBuilder SlidingStock(float from, Colour colour) =>
            m.Tube(from - 9, from, 1.4f, Black, 4)
                .Centred(2.6f, from - 10, 2.2f, 2.5f, 5.5f, colour)
                .Centred(-0.5f, from - 10.8f, 2.4f, 5.7f, 1.6f, colour.Shaded(0.8f));

        public ModelBuilder WireStock(float from) =>
            m.Pair(0.6f, 3.8f, from - 9, 0.6f, 0.7f, 9, Steel).Centred(0, from - 10, 2.6f, 4.8f, 1, Black);

        /// <summary>Wrist and butt in one piece, in place of a pistol grip.</summary>
        public ModelBuilder HuntingStock(Colour colour) =>
            m.Rod(new(0, 3.4f, 2), new(0, 0.6f, -4), 2.4f, colour)
                .Moved(new(0, -2, 0), butt => butt.SolidStock(-3, colour))
                .Trigger();

        /// <summary>The cocking handle, on the side that the player sees.</summary>
        public ModelBuilder Bolt(float z) =>
            m.Centred(Bore - 0.5f, z - 3, 2.9f, 0.9f, 4.2f, Black.Shaded(0.7f))
                .Piece(WeaponParts.Slide, default, bolt => bolt.Box(-2.4f, Bore - 0.45f, z, 1.2f, 0.8f, 1, Steel));

        public ModelBuilder Magazine(Action<ModelBuilder> boxes) => m.Piece(WeaponParts.Magazine, default, boxes);

        // Length is what hangs below the receiver; the extra 0.5 pushes the top up inside it. A
        // length of 7.5 gives a box from -5 to 3.
        public ModelBuilder BoxMagazine(float z, float length, Colour colour, float depth = 3.2f) =>
            m.Magazine(box =>
                box.Centred(Belly - length, z, 1.8f, length + 0.5f, depth, colour)
                    .Centred(Belly - length - 0.5f, z - 0.2f, 2.1f, 0.6f, depth + 0.4f, colour.Shaded(0.7f))
            );

        // Five blocks, each 1.7 lower than the last, so they meet edge to edge. The square of i
        // bends them forward by 0, 0.2, 0.8, 1.8 and 3.2.
        public ModelBuilder CurvedMagazine(float z, Colour colour, float depth = 3.4f) =>
            m.Magazine(box =>
                box.Row(0, 4, 1, i => box.Centred(0.9f - i * 1.7f, z + i * i * 0.2f, 1.8f, 1.7f, depth, colour))
            );

        // The ring's wall is 1 thick and is taken off the radius, so radius is the outer size and
        // must be above 1.
        public ModelBuilder Drum(float y, float z, float radius, Colour colour) =>
            m.Ring(z, z + 3, radius - 1, colour, y, 1)
                .Tube(z + 0.3f, z + 2.7f, radius * 1.5f, colour.Shaded(0.8f), y)
                .Tube(z - 0.2f, z + 3.2f, 1.2f, Steel, y);

        /// <summary>A part of its own, after which building goes on with the body.</summary>
        public ModelBuilder Piece(string name, Vector3 joint, Action<ModelBuilder> boxes)
        {
            boxes(m.Part(name, joint));
            // Goes to the root, not to the part that was open before. A Piece made inside another
            // part would therefore send the boxes after it to the body.
            return m.In(Model.Root);
        }

        // Both ends are included, and nothing is drawn when from is past to. Step must be above
        // zero or the loop won't end. Rounding adds up in z, so leave some slack in the end value
        // when the last item matters.
        public ModelBuilder Row(float from, float to, float step, Action<float> boxesAt)
        {
            for (float z = from; z <= to; z += step)
                boxesAt(z);
            return m;
        }
    }
}
