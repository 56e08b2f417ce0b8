/*
 * Adds aiming devices and optional upgrades to a gun under construction. Sights and Reflex mark a
 * Sight point at the height of their aiming line, while Scope marks an Eyepiece point at its rear
 * end. The upgrades go through Attachment, which builds them as hidden parts and then returns to
 * the body, so that a recipe can continue. They use the gun's own coordinates, and therefore have
 * to match the barrel or magazine they cover.
 */
using static Tessera.Content.WeaponPaint;

namespace Tessera.Content;

static partial class GunKit
{
    const float ScopeRadius = 1.2f;
    const float ScopeHeight = 8.4f;

    extension(ModelBuilder m)
    {
        /// <summary>A notch and a post whose tips are level, so that looking along the gun lines them up.</summary>
        public ModelBuilder Sights(float rear, float front, float line = 7.2f, float foot = Bore) =>
            m.Centred(foot, rear, 1.5f, line - foot - 0.55f, 0.6f, Black)
                .Pair(0.42f, line - 0.55f, rear, 0.33f, 0.55f, 0.6f, Black)
                .Pair(0.5f, line - 0.7f, rear, 0.45f, 0.7f, 0.7f, Black)
                .Centred(foot, front, 0.8f, line - foot - 0.8f, 0.9f, Black)
                .Centred(line - 0.8f, front, 0.36f, 0.45f, 0.7f, Black)
                .Glow(-0.18f, line - 0.35f, front, 0.36f, 0.35f, 0.7f, Lime)
                .Point(WeaponParts.Sight, new(0, line, rear));

        /// <summary>An open frame with a dot of light.</summary>
        public ModelBuilder Reflex(float z, Colour frame, Colour dot, float line = 8.4f) =>
            m.Centred(Top - 0.5f, z - 0.5f, 1.6f, line - Top - 0.7f, 2.2f, Black)
                .Ring(z, z + 0.8f, 1.25f, frame, line, 0.25f)
                .GlowingTube(z + 0.3f, z + 0.4f, 0.13f, dot, line)
                .Point(WeaponParts.Sight, new(0, line, z));

        // The supports always number two: they start at 0.3 of the length and step by 0.3 over a
        // span of 0.4. Length must exceed 4.3, as the end pieces take 1.8 and 2.5 and the middle
        // tube fills the rest. Both lenses stop 0.3 short of the ends, so they look recessed.
        public ModelBuilder Scope(float z, Colour colour, float length = 8)
        {
            float end = z + length;
            return m.Row(
                    z + length * 0.3f,
                    end - length * 0.3f,
                    length * 0.3f,
                    at => m.Centred(Top - 0.5f, at, 1.3f, 2.2f, 0.9f, Black)
                )
                .Ring(z, z + 1.8f, ScopeRadius - 0.3f, Black, ScopeHeight, 0.35f)
                .Ring(z + 1.8f, end - 2.5f, 0.3f, colour, ScopeHeight, 0.6f)
                .Ring(end - 2.5f, end, ScopeRadius - 0.3f, colour, ScopeHeight, 0.55f)
                .GlowingTube(z + 0.3f, z + 1.7f, 1.7f, Azure, ScopeHeight)
                .GlowingTube(end - 2.4f, end - 0.3f, 1.8f, Cyan, ScopeHeight)
                .Centred(ScopeHeight, z + length * 0.42f, 0.9f, 1.5f, 0.9f, Steel)
                .Point(WeaponParts.Eyepiece, new(0, ScopeHeight, z));
        }

        public ModelBuilder Attachment(WeaponAttachType slot, Action<ModelBuilder> boxes)
        {
            // A longer magazine leaves with the magazine.
            string parent = slot == WeaponAttachType.Clip ? WeaponParts.Magazine : Model.Root;
            boxes(m.Part(WeaponParts.Attachment(slot), default, parent, hidden: true));
            // Without this step, whatever the recipe adds next would land in the hidden part.
            return m.In(Model.Root);
        }

        // Pass the z where the barrel ends. The sleeve starts 1.6 behind it and so covers the
        // barrel's collar, which starts 1.5 behind. Three orange bands follow, at z - 1, z + 0.8
        // and z + 2.6.
        public ModelBuilder MuzzleUpgrade(float z, float thickness = 2.4f) =>
            m.Attachment(
                WeaponAttachType.Muzzle,
                brake =>
                    brake
                        .Tube(z - 1.6f, z + 4, thickness, Gunmetal)
                        .Row(z - 1, z + 3, 1.8f, at => brake.Tube(at, at + 0.7f, thickness + 0.3f, Orange))
            );

        // Here bottom is the underside of the magazine's box. The extension runs from 3.5 below it
        // to 0.7 above, so it swallows the floor plate.
        public ModelBuilder ClipUpgrade(float bottom, float z, float depth = 3.6f) =>
            m.Attachment(
                WeaponAttachType.Clip,
                box =>
                    box.Centred(bottom - 3.5f, z, 2.2f, 4.2f, depth, Orange)
                        .Centred(bottom - 4.2f, z - 0.3f, 2.5f, 0.8f, depth + 0.6f, Black)
                        .Centred(bottom + 0.7f, z + 0.8f, 1.2f, 1.6f, 1.4f, Gold)
            );

        // The hood starts 0.2 before the scope's front end, so the two overlap instead of merely
        // touching.
        public ModelBuilder ScopeUpgrade(float z, float length = 9) =>
            m.Attachment(
                WeaponAttachType.Scope,
                scope => scope.Scope(z, Gunmetal, length).ScopeHood(z + length - 0.2f, 1)
            );

        public ModelBuilder ScopeHood(float z, float length) =>
            m.Ring(z, z + length, ScopeRadius + 0.05f, Orange, ScopeHeight);
    }
}
