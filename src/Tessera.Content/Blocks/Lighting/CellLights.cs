using System.Runtime.CompilerServices;

namespace Tessera.Content;

/// <summary>A light for each cell of a grid, dark at first. Nearly all stay dark or are open sky, and share those two.</summary>
sealed class CellLights(int count, Vector4 openSky)
{
    const int Sky = 1;

    readonly int[] slots = new int[count];
    readonly List<Vector4> lights = [Vector4.Zero, openSky];

    public Vector4 this[int cell]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => lights[slots[cell]];
        set
        {
            if (slots[cell] <= Sky)
            {
                slots[cell] = lights.Count;
                lights.Add(default);
            }
            lights[slots[cell]] = value;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void OpenToSky(int cell) => slots[cell] = Sky;
}
