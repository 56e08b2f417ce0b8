/*
 * Builds the rolling stock, each vehicle around a site in the middle of its length, with z along
 * the track. All but the locomotive begin with a stock wagon and put their load or body on it from
 * Bed upwards. Cross measures are balanced around x = 0.5, the middle of the site's cell and of
 * the rails that Track lays, so a new part should run from 0.5 - width / 2. Cylinder and
 * SnowOnRoof are shared helpers.
 */
namespace Tessera.Content;

public sealed partial class NightRailYard
{
    /// <summary>The top of a flat car.</summary>
    const float Bed = 1.3f;

    static void Van(Site site, Block body)
    {
        site.Wagon(body);
        SnowOnRoof(site);
    }

    /// <summary>Both doors are slid back, so a man can cross the train where a tank cannot.</summary>
    static void OpenVan(Site site, Block body)
    {
        site.Wagon();
        // Two half bodies, from -4.8 to -1 and from 2 to 5.8, leave a doorway 3 long right through
        // the van.
        foreach (float z in new[] { -4.8f, 2 })
            site.Box(body, -0.9f, Bed, z, 2.8f, 2.7f, 3.8f);
        site.Box(Blocks.Steel, -1.05f, 4, -5, 3.1f, 0.25f, 11);
        // A step on both sides of the doorway, 0.65 high, which is half the height of the bed.
        site.Box(Blocks.Yellow, -1.7f, 0, -0.9f, 4.4f, 0.65f, 2.8f);
        site.Post(Blocks.WarmLamp, 0.5f, 0.15f, 3.85f, solid: false);
        site.Light(Lamp.Warm, 5, y: 2.6f);
        SnowOnRoof(site);
    }

    static void Coach(Site site)
    {
        site.Wagon();
        site.Box(Blocks.RedPlanks, -0.9f, Bed, -4.9f, 2.8f, 1, 10.8f);
        site.Box(Blocks.Plaster, -0.9f, Bed + 1, -4.9f, 2.8f, 1.7f, 10.8f);
        site.Box(Blocks.Black, -1.05f, 4, -5, 3.1f, 0.25f, 11);
        // Five windows, from -4.3 to 3.9. Each is one piece through the whole coach, 0.04 proud of
        // the wall on either side.
        for (float z = -4.3f; z < 5; z += 2.05f)
            site.Trim(Blocks.LitWindow, -0.94f, 2.5f, z, 2.88f, 1.1f, 1.4f);
        site.Light(Lamp.Warm.Shaded(0.4f), 7, y: 2.5f);
        SnowOnRoof(site);
    }

    static void Tanker(Site site, Block paint)
    {
        site.Wagon();
        Cylinder(site, paint, Bed, -4.6f, 2.7f, 10.2f);
        // Hoops 0.1 wider than the tank and set 0.05 lower, which keeps them centred on it.
        foreach (float z in new[] { -3, 3.7f })
            Cylinder(site, Blocks.Black, Bed - 0.05f, z, 2.8f, 0.3f);
        site.Post(Blocks.Steel, 1.1f, 0.5f, 4);
    }

    static void LogWagon(Site site)
    {
        site.Wagon();
        // Three logs below and two above, with y as the layer. The x of a log also makes the key
        // for its random shift (-8, 0, 9, -4 and 4), so no two logs share one.
        foreach (var (x, y) in new[] { (-0.9f, 0), (0.05f, 0), (1, 0), (-0.45f, 1), (0.55f, 1) })
            site.Box(Blocks.Log, x, Bed + y * 0.9f, -4.8f + site.Chance((int)(x * 9)) * 0.6f, 0.9f, 0.9f, 10);
        site.Trim(Blocks.Snow, -0.35f, Bed + 1.8f, -4, 1.7f, 0.15f, 9);
        foreach (float z in new[] { -3, 3.7f })
            site.Trim(Blocks.Black, -1, Bed, z, 3, 1.6f, 0.2f);
    }

    static void CoalWagon(Site site)
    {
        site.Wagon();
        site.Box(Blocks.Rust, -0.95f, Bed, -4.8f, 2.9f, 1.7f, 10.6f);
        // The sides end at Bed + 1.7 = 3, where the coal begins; the smaller layer on top makes
        // the heap.
        site.Box(Coal, -0.7f, 3, -4.4f, 2.4f, 0.4f, 9.8f);
        site.Box(Coal, -0.2f, 3.4f, -3, 1.4f, 0.4f, 6.5f);
    }

    static void Locomotive(Site site, Block livery, bool inSteam)
    {
        site.Box(Blocks.Black, -0.6f, 0.3f, -5.4f, 2.2f, 1.3f, 11);
        site.Box(Blocks.Red, -1.1f, 1.6f, -5, 3.2f, 0.25f, 11);
        Cylinder(site, livery, 1.85f, -1.5f, 2.4f, 5.6f);
        // Wider than the boiler by 0.1 and lower by 0.05, so both have their middle at 3.05.
        Cylinder(site, Blocks.Black, 1.8f, 4.1f, 2.5f, 1.5f);
        foreach (float z in new[] { 0.2f, 2.2f })
            Cylinder(site, Blocks.Gold, 1.8f, z, 2.5f, 0.2f);
        site.Box(livery, -1, 1.85f, -4.9f, 3, 3, 3.4f);
        site.Trim(Blocks.LitWindow, -1.04f, 3.3f, -4, 3.08f, 1.1f, 1.6f);
        site.Box(Blocks.Black, -1.2f, 4.85f, -5.2f, 3.4f, 0.3f, 4);
        site.At(0, 0, 1).Post(Blocks.Gold, 0.9f, 0.8f, 4.2f);

        var funnel = site.At(0, 4, 4);
        funnel.Post(Blocks.Black, 0.8f, 1.6f);
        funnel.Post(Blocks.Red, 1.2f, 0.5f, 1.6f);
        // A plough in three steps, each 0.8 narrower, 0.4 lower and 0.5 further forward than the
        // last.
        for (int tier = 0; tier < 3; tier++)
            site.Box(Blocks.Red, -1 + tier * 0.4f, 0.1f, 5.6f + tier * 0.5f, 3 - tier * 0.8f, 1.3f - tier * 0.4f, 0.5f);
        // Wheels are two crossed boxes each, with the second slightly narrower so that the side
        // faces do not coincide.
        foreach (float z in new[] { -3.6f, -1.4f, 0.8f })
        {
            site.Trim(Blocks.Red, -0.9f, 0.3f, z, 2.8f, 1.2f, 1.8f);
            site.Trim(Blocks.Red, -0.88f, 0, z + 0.3f, 2.76f, 1.59f, 1.2f);
        }
        site.Trim(Blocks.WhitePlate, -1, 0.6f, -2.9f, 3, 0.2f, 6.4f);
        site.Trim(Blocks.Steel, -1.05f, 0.35f, 3.4f, 3.1f, 0.9f, 1.4f);
        // A cold engine has no lamp, light or smoke. Parts that both kinds need must be added
        // above this line.
        if (!inSteam)
            return;
        site.Trim(Blocks.WarmLamp, 0, 2.6f, 5.6f, 1, 1, 0.3f);
        site.Light(Lamp.Warm, 10, y: 2, z: 9);
        funnel.Up(2).Smoke(Colour.White, size: 1.3f);
    }

    /// <summary>Two crossed boxes that read as a round drum lying along the track.</summary>
    static void Cylinder(Site site, Block block, float y, float z, float across, float length)
    {
        // For 2.5 across, the bevel is 0.4 and the boxes are 2.5 by 1.7 and 1.7 by 2.5. The second
        // is 0.02 shorter at each end, to keep the end faces apart.
        float bevel = across * 0.16f;
        float left = 0.5f - across / 2;
        site.Box(block, left, y + bevel, z, across, across - 2 * bevel, length);
        site.Box(block, left + bevel, y, z + 0.02f, across - 2 * bevel, across, length - 0.04f);
    }

    /// <summary>
    /// Lies at 4.25, the top of the roofs in OpenVan and Coach (4 + 0.25), so a roof of another
    /// height would need its own snow.
    /// </summary>
    static void SnowOnRoof(Site site) => site.Trim(Blocks.Snow, -0.85f, 4.25f, -4.8f, 2.7f, 0.15f, 10.6f);
}
