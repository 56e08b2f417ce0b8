namespace Tessera.Game;

/// <summary>The campaign's last enemy. It can be hurt only while its armour stands open, and shuts it again when hurt enough.</summary>
public sealed class ReactorCore : Component, IVehicleTarget
{
    const float OpeningSeconds = 0.7f;
    const float FlashSeconds = 0.05f;
    const int Tremors = 12;
    const float TremorSeconds = 0.2f;
    const float AfterglowSeconds = 2;
    const int CubeBursts = 5;

    float shutsAt;
    float openness;
    float flashUntil;

    public required float Health { get; init; }

    /// <summary>What shots hit while it is open.</summary>
    public required Collider Heart { get; init; }

    /// <summary>What they hit while it is shut.</summary>
    public required Collider Armour { get; init; }

    /// <summary>Turns, and holds the plates, each of which moves straight out from it.</summary>
    public required MeshRenderer Body { get; init; }
    public required IReadOnlyList<(SceneObject Plate, Vector3 Shut, Vector3 Open)> Plates { get; init; }
    public required Template Tremor { get; init; }
    public required Template Blast { get; init; }

    public float Share { get; private set; } = 1;
    public bool IsOpen => Heart.Enabled;

    public void Open(float downTo)
    {
        shutsAt = downTo;
        SetOpen(true);
    }

    public void ApplyDamage(float damage)
    {
        if (!IsOpen)
            return;
        flashUntil = Time.Now + FlashSeconds;
        Share = MathF.Max(shutsAt, Share - damage / Health);
        if (Share > shutsAt)
            return;
        SetOpen(false);
        Tremor.Spawn(Owner.Position);
        if (Share == 0)
            StartTask(BlowUp());
    }

    protected override void OnCreate() => SetOpen(false);

    protected override void OnFrame()
    {
        float wanted =
            Share == 0 ? 2
            : IsOpen ? 1
            : 0;
        openness = Scalar.MoveTowards(openness, wanted, Time.Delta / OpeningSeconds);
        foreach (var (plate, shut, open) in Plates)
            plate.LocalPosition = shut + (open - shut) * openness;
        Body.Owner.RotateAround(Owner.Position, Vector3.Up, (14 + 50 * openness * openness) * Time.Delta);
        Body.Tint = Time.Now < flashUntil ? Colour.Red : Colour.White;
    }

    void SetOpen(bool open) => (Heart.Enabled, Armour.Enabled) = (open, !open);

    IEnumerator<Wait> BlowUp()
    {
        for (int i = 0; i < Tremors; i++)
        {
            yield return Wait.Seconds(TremorSeconds);
            Tremor.Spawn(Rng.Pick(Plates).Plate.Position);
        }
        Blast.Spawn(Owner.Position);
        for (int i = 0; i < CubeBursts; i++)
            Locator.Get<CubePickupManager>()?.SpawnBlocks(Owner.Position, null);

        // The result waits for the last enemy to go, and would cover the sight.
        foreach (var part in Owner.Children)
            part.SetActive(false);
        yield return Wait.Seconds(AfterglowSeconds);
        Owner.Destroy();
    }
}
