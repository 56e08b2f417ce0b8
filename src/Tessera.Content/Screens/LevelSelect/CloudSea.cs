/*
 * Merges seventy clouds of three flat boxes each into a single unlit mesh on one object, which
 * Spin then turns as a whole. The fixed seed repeats the same layout on every call, so adding or
 * reordering a draw from dice moves the clouds that follow.
 */
namespace Tessera.Content;

/// <summary>Blocky clouds that wheel slowly below the level select's islands.</summary>
public static class CloudSea
{
    const int Clouds = 70;

    public static void AddTo(Scene scene, Sky sky)
    {
        var mesh = new MeshBuilder();
        var dice = new Random(7);
        for (int cloud = 0; cloud < Clouds; cloud++)
        {
            var centre = new Vector3(dice.Next(-70, 70), -12 - dice.Next(14), dice.Next(-70, 70));
            // Depth runs from -12 to -25, so the blend falls from 0.42 to about 0.2 and deeper
            // clouds sink into the zenith colour.
            var colour = sky.Zenith.LerpTo(sky.Clouds, 0.62f + centre.Y / 60);
            for (int puff = 0; puff < 3; puff++)
            {
                var corner = centre + new Vector3(dice.Next(-4, 3), puff * 0.3f, dice.Next(-3, 2));
                mesh.AddBox(new Bounds(corner, corner + new Vector3(dice.Next(3, 8), 1, dice.Next(2, 5))), colour);
            }
        }
        var sea = scene.Add("Clouds");
        sea.Add(
            new MeshRenderer
            {
                Mesh = mesh.Build(),
                Material = new Material { Shading = Shading.Unlit },
            }
        );
        sea.Add(new Spin { speed = 0.5f });
    }
}
