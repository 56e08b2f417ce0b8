namespace Tessera.Playtest;

/// <summary>Chooses a weapon, aims it, fires it and keeps it loaded.</summary>
public sealed class Gunner(Hands hands, FPSPlayer player, PlayerWeapons weapons)
{
    /// <summary>Beyond this the sights are worth raising.</summary>
    const float SightsRange = 14;

    /// <summary>How much better another weapon must be to be worth the change.</summary>
    const float WorthChanging = 1.5f;
    const float SoldierHealth = 130;
    const int NumberKeys = 9;

    Weapon? wanted;
    float changedAt = float.NegativeInfinity;
    float wheelAt;

    public Weapon InHand => weapons.activeWeapon;
    public bool IsArmed => Carried.Any(weapon => weapon.IsRanged && Rounds(weapon) > 0);

    /// <summary>The damage that all the rounds carried could do.</summary>
    public float Stock =>
        Carried.Where(weapon => weapon.IsRanged).Sum(weapon => Rounds(weapon) * weapon.damage * weapon.projectileCount);

    /// <summary>The farthest that any loaded weapon is worth firing.</summary>
    public float Reach => Carried.Where(IsUsable).Select(ReachOf).DefaultIfEmpty(0).Max();

    IEnumerable<Weapon> Carried => weapons.Weapons.Where(weapon => weapon is { unlocked: true, unarmed: false });

    public static float ReachOf(Weapon weapon) =>
        weapon.IsMelee ? weapon.range - 0.3f : MathF.Min(weapon.range * 0.9f, 1 / MathF.Max(weapon.shotSpread, 0.001f));

    public override string ToString() =>
        string.Join(", ", Carried.Select(weapon => weapon.IsMelee ? $"{weapon.id}" : $"{weapon.id} {Rounds(weapon)}"));

    /// <summary>Changes to the best weapon for a target, if that is worth the time.</summary>
    public void Choose(float distance, bool vehicle = false)
    {
        var best = Carried.Where(IsUsable).MaxBy(weapon => Worth(weapon, distance, vehicle));
        float inHand = IsUsable(InHand) ? Worth(InHand, distance, vehicle) : 0;
        if (
            best is not null
            && (inHand == 0 || Time.Now > changedAt + 4 && Worth(best, distance, vehicle) > inHand * WorthChanging)
        )
            (wanted, changedAt) = (best, Time.Now);
        if (wanted == InHand || wanted is null)
        {
            wanted = null;
            return;
        }

        int slot = weapons.Weapons.IndexOf(wanted);
        if (slot <= NumberKeys)
            hands.Tap(Key.Digit0 + slot);
        else if (Time.Now > wheelAt + 0.3f)
        {
            wheelAt = Time.Now;
            int forwards = (slot - weapons.CurrentWeaponIndex + weapons.Count) % weapons.Count;
            hands.TurnWheel(forwards <= weapons.Count / 2 ? -1 : 1);
        }
    }

    /// <summary>Turns to a mark, and fires once it is under the crosshair.</summary>
    /// <param name="radius">How far from the mark a shot may pass and still seem good.</param>
    public void ShootAt(Vector3 mark, float radius, bool mayZoom = true)
    {
        var line = mark - Hands.Eye;
        hands.Look(line);
        float distance = line.Length();
        Zoom(mayZoom && distance > (player.zoomed ? SightsRange - 4 : SightsRange) && InHand.canZoom && wanted is null);
        float tolerance = MathF.Atan2(radius * 1.3f, distance) * Scalar.ToDegrees + 1;
        if (wanted is not null || Hands.Gaze.AngleTo(line) > tolerance || distance - radius > InHand.range)
            return;
        if (InHand.semiAuto || InHand.burstFire)
            hands.Tap(Key.MouseLeft);
        else
            hands.Hold(Key.MouseLeft);
    }

    /// <summary>Between fights: lowers the sights and tops up the magazine.</summary>
    /// <returns>Whether the weapon is ready, so that a sprint would interrupt nothing.</returns>
    public bool Rest()
    {
        Zoom(false);
        bool low = InHand.IsRanged && InHand.ammo > 0 && InHand.bulletsLeft < InHand.bulletsPerClip * 0.7f;
        if (low)
            hands.Tap(Key.R, rest: 0.5f);
        return !low && wanted is null && !player.IronsightsComponent.reloading;
    }

    static int Rounds(Weapon weapon) => weapon.ammo + weapon.bulletsLeft;

    static bool IsUsable(Weapon weapon) => !weapon.unarmed && (weapon.IsMelee || Rounds(weapon) > 0);

    /// <summary>The damage a second to expect of a weapon, reloads, misses and overkill included.</summary>
    static float Worth(Weapon weapon, float distance, bool vehicle)
    {
        if (weapon.IsMelee)
            return 0.001f * weapon.damage;
        float scatter = distance * (weapon.shotSpread + 0.008f) / (vehicle ? 1.5f : 0.5f);
        float perShot = weapon.damage * weapon.projectileCount * MathF.Min(1, 1 / (scatter * scatter));
        float reload = weapon.HasMagazine ? weapon.reloadTime / weapon.bulletsPerClip : weapon.reloadTime;
        float interval = MathF.Max(weapon.fireRate, weapon.semiAuto ? 0.25f : 0) + reload;
        return 1 + (distance > weapon.range ? 0 : (vehicle ? perShot : MathF.Min(perShot, SoldierHealth)) / interval);
    }

    void Zoom(bool wanted)
    {
        if (wanted != player.zoomed && !player.IronsightsComponent.reloading)
            hands.Tap(Key.MouseRight, rest: 0.4f);
    }
}
