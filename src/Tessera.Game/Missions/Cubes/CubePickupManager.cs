namespace Tessera.Game;

/// <summary>Bursts destroyed enemies into cubes, from a pool that grows as needed. One a level.</summary>
public sealed class CubePickupManager : Component
{
    /// <summary>Vehicles look it up by this name.</summary>
    public const string ObjectName = "CubePickupManager";
    public const int CubesPerEnemy = 10;

    const int SkinColumns = 64;
    const int SkinRows = 32;
    const int Block = 8;

    /// <summary>The blocks of a skin that give colours, by their row from the bottom.</summary>
    static readonly (int Row, int First, int End)[] PaintedBlocks = [(0, 1, 3), (1, 0, 4), (3, 0, 6)];

    public FPSPlayer? player;
    public SceneObject poolTransform = null!;
    public Template CubePrefab = null!;
    public AudioClip? pickupSound;
    public AudioClip? explosionSound;
    public readonly List<CubePickup> pool = [];

    AudioSource? audioSource;

    /// <summary>Raised for each cube of a burst, with the place of the burst and the colour of the cube.</summary>
    public event Action<Vector3, Colour>? CubeThrown;

    public PointSystemManager? PointSystem { get; private set; }

    /// <summary>The colour of a random cell of a skin, given the size of a cell in pixels.</summary>
    public static Colour GetColorFromTexture(Texture? texture, int width, int height)
    {
        if (texture is null)
            return Colour.White;
        var (row, first, end) = Rng.Pick(PaintedBlocks);
        int column = Rng.Range(first, end);
        int x = width * (Rng.Range(0, Block) + Block * column);
        int y = height * (Rng.Range(0, Block) + Block * row);
        return texture[x, texture.Height - 1 - y];
    }

    public void SpawnBlocks(Vector3 position, Material? material)
    {
        player = player.IfAlive() ?? Locator.Get<FPSPlayer>();
        audioSource?.PlayOneShot(explosionSound);
        var skin = material?.Texture;
        var (width, height) = skin is null ? (0, 0) : (skin.Width / SkinColumns, skin.Height / SkinRows);
        for (int i = 0; i < CubesPerEnemy; i++)
        {
            var colour = GetColorFromTexture(skin, width, height);
            TakeCube().ActivateCube(position, colour);
            CubeThrown?.Invoke(position, colour);
        }
    }

    public void PlaySound() => audioSource?.PlayOneShot(pickupSound);

    public void InitializePool()
    {
        pool.Clear();
        pool.AddRange(poolTransform.Children.Select(child => child.Require<CubePickup>()));
    }

    public void SetPoolItems() => pool.ForEach(cube => cube.manager = this);

    protected override void OnCreate()
    {
        Locator.Add(this, overwrite: true);
        audioSource = Owner.Get<AudioSource>();
        InitializePool();
        SetPoolItems();
    }

    protected override void OnStart()
    {
        player = Locator.Get<FPSPlayer>();
        PointSystem = Locator.Get<PointSystemManager>();
    }

    CubePickup TakeCube()
    {
        if (pool.Find(static cube => cube.IsAlive() && !cube.Owner.ActiveSelf) is { } spare)
            return spare;
        var added = CubePrefab.Spawn(parent: poolTransform).Require<CubePickup>();
        added.manager = this;
        pool.Add(added);
        return added;
    }
}
