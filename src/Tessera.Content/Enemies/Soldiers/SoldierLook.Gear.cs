/*
 * Dresses a soldier in boxes and rods chosen by his Headgear, which decides the load on his back
 * as well as his hat. Build calls AddKit just after opening the torso part and AddHeadgear just
 * after the head part, so the kit moves with the torso and the hat with the head. AddKit measures
 * from the ground in blocks, while AddHeadgear is moved so that zero is the top of the head.
 */
namespace Tessera.Content;

public sealed partial record SoldierLook
{
    /// <summary>
    /// Steel and canvas are the same in all armies; cloth and trim come from the Uniform.
    /// </summary>
    static readonly Colour Steel = Colour.Hex(0x5d6575);
    static readonly Colour Canvas = Colour.Hex(0x9a6b3c);

    void AddKit(ModelBuilder model)
    {
        // A bare head means no pouches or pack either; AddHeadgear has no case for None and adds
        // nothing.
        if (Headgear == Headgear.None)
            return;
        // The torso's front face is at z 2.5, so the pouches start there and stand out from it.
        model.Pair(1.8f, 10.8f, 2.5f, 2, 2, 1, Canvas);
        if (Headgear is Headgear.Goggles or Headgear.Feather)
        {
            // These two carry a bomb or a quiver, which takes the place of the ordinary pack
            // below.
            AddPack(model);
            return;
        }
        if (Headgear == Headgear.Slouch)
        {
            // A collar round the shoulders, then a cape tilted 9 degrees about a point behind the
            // neck so that it hangs clear of the back. It replaces the pack.
            model.Centred(17.4f, -3.3f, 9, 1.9f, 6.4f, Uniform.Hat);
            model.Turned(new(9, 0, 0), new(0, 18, -3), cape => cape.Centred(7, -3.4f, 9.4f, 11, 0.7f, Uniform.Hat));
            return;
        }
        // No return here: an armoured soldier wears the pack too. The plate ends at z 2.5 + 0.9 =
        // 3.4, where its badge begins.
        if (Headgear == Headgear.Armour)
            model.Centred(13.4f, 2.5f, 6.6f, 4.6f, 0.9f, Steel).Centred(15, 3.4f, 2, 1.6f, 0.3f, Uniform.Trim);
        // The pack reaches from z -5 to -2.5, the back of the torso, and the roll lies on its top
        // at 12 + 5 = 17.
        model.Centred(12, -5, 6, 5, 2.5f, Canvas).Centred(17, -5.2f, 7.6f, 2, 2.4f, SoldierSkin.Webbing);
    }

    /// <summary>Around the middle of the crown of the head.</summary>
    void AddHeadgear(ModelBuilder hat)
    {
        // The head fills x and z from -4 to 4 and y from -8 to 0. Cloth 8.6 wide thus clears it by
        // 0.3 on each side, which keeps its faces from flickering against the skin.
        var (cloth, trim) = (Uniform.Hat, Uniform.Trim);
        switch (Headgear)
        {
            case Headgear.Cap:
                hat.Centred(-1.4f, -4.3f, 8.6f, 1.4f, 8.6f, Uniform.Coat).Centred(0, -4.8f, 9.6f, 1.8f, 10, cloth);
                hat.Centred(-1.6f, 4.3f, 7, 0.6f, 2.4f, SoldierSkin.Leather).Centred(0.1f, 5.2f, 2, 1.4f, 0.3f, trim);
                break;
            case Headgear.Helmet:
                hat.Centred(-1.8f, -4.9f, 9.8f, 3, 9.9f, cloth).Centred(1.2f, -3.9f, 7.8f, 1.4f, 7.8f, cloth);
                // The straps rise from -8 by 6.2 to -1.8, where the bottom of the helmet is.
                hat.Centred(-4.2f, -5.3f, 10.6f, 2.4f, 6, cloth).Pair(4, -8, 0.7f, 0.3f, 6.2f, 1, SoldierSkin.Leather);
                hat.Centred(-1.2f, 5, 2, 2, 0.3f, trim).Centred(2.6f, -0.7f, 1.4f, 2.2f, 1.4f, trim);
                break;
            case Headgear.Shako:
                // Stacked: the body ends at -1.4 + 5.4 = 4, the disc at 5, and the plume stands on
                // that. A new height for one must shift those above it.
                hat.Centred(-1.4f, -4.3f, 8.6f, 5.4f, 8.6f, cloth).Centred(4, -4.6f, 9.2f, 1, 9.2f, trim);
                hat.Centred(-1.6f, 4.3f, 8, 0.6f, 2, SoldierSkin.Leather).Centred(0.4f, 4.3f, 2.6f, 2.6f, 0.3f, trim);
                hat.Centred(5, 2.4f, 1.8f, 3.4f, 1.8f, SoldierSkin.Webbing);
                break;
            case Headgear.Armour:
                // Back and side plates both run from -7 up to the dome at -1.7, and leave the face
                // open.
                hat.Centred(-1.7f, -4.8f, 9.6f, 3.2f, 9.8f, Steel).Centred(-7, -4.8f, 9.6f, 5.3f, 0.8f, Steel);
                hat.Pair(4, -7, -4, 0.8f, 5.3f, 7.6f, Steel).Centred(1.5f, -4, 1.6f, 1.8f, 8.4f, Uniform.Coat);
                break;
            case Headgear.Slouch:
                hat.Centred(-1.5f, -7.5f, 15, 0.7f, 15, cloth).Centred(-0.8f, -4.3f, 8.6f, 1.1f, 8.6f, Uniform.Coat);
                hat.Centred(0.3f, -3.8f, 7.6f, 2.4f, 7.6f, cloth).Rod(new(4.4f, 0, 1), new(5.4f, 4.6f, -3), 1, trim);
                break;
            case Headgear.Hood:
                hat.Centred(-1.5f, -4.7f, 9.4f, 2.3f, 9.8f, Uniform.Coat)
                    .Centred(-8, -4.7f, 9.4f, 6.5f, 0.7f, Uniform.Coat);
                hat.Pair(4, -8, -4, 0.7f, 6.5f, 8.6f, Uniform.Coat)
                    .Centred(0.8f, -4.2f, 5.6f, 1.8f, 5.6f, Uniform.Coat);
                hat.Rod(new(0, 2, -2), new(0, 4, -6.5f), 2.2f, Uniform.Coat).Centred(3.2f, -8, 2, 2, 2, trim);
                break;
            case Headgear.Bearskin:
                var fur = Colour.Hex(0x1f1d24);
                hat.Centred(-1.8f, -5, 10, 8.4f, 10, fur).Centred(6.6f, -4, 8, 1.6f, 8, fur);
                // The plume is a single box at x 5, flush with one side of the fur, where a Pair
                // would put one on both.
                hat.Pair(4, -8, 0.7f, 0.3f, 6.2f, 1, trim).Box(5, 0, -1, 1, 6, 2, SoldierSkin.Webbing);
                break;
            case Headgear.Feather:
                var felt = Colour.Hex(0x1f8a4c);
                hat.Centred(-1.5f, -5, 9.6f, 1.8f, 10, felt.Shaded(0.8f))
                    .Centred(-1.3f, 5, 4, 1.2f, 3, felt.Shaded(0.8f));
                hat.Centred(0.3f, -4, 7, 1.8f, 8, felt).Centred(2.1f, -3.6f, 4, 1.8f, 5.4f, felt);
                hat.Rod(new(-4, 0, 1), new(-7.5f, 8, -3), 1.6f, Colour.Hex(0xffd04a));
                break;
            case Headgear.Goggles:
                hat.Centred(-1.6f, -4.3f, 8.6f, 2.4f, 8.6f, Uniform.Coat)
                    .Centred(-4.4f, -4.2f, 8.4f, 1.4f, 8.4f, cloth);
                hat.Pair(0.4f, -5, 4, 3.2f, 2.8f, 0.8f, cloth);
                // The glass lies on the front of the frames, at z 4 + 0.8 = 4.8. Its two panes are
                // mirrored by hand: the second starts at -(0.9 + 2.2) = -3.1.
                hat.Glow(0.9f, -4.5f, 4.8f, 2.2f, 1.8f, 0.1f, trim).Glow(-3.1f, -4.5f, 4.8f, 2.2f, 1.8f, 0.1f, trim);
                break;
            case Headgear.Bandana:
                hat.Centred(-1.8f, -4.2f, 8.4f, 1.4f, 8.4f, trim);
                hat.Rod(new(0, -1, -4), new(2, -4, -6.5f), 1, trim).Rod(new(0, -1, -4), new(-1.5f, -3, -7), 1, trim);
                break;
        }
    }
}
