namespace Tessera.Game;

public sealed partial class Weapon
{
    public WeaponStats? stats;
    public WeaponAttachmentManager attachmentManager = new();

    Values _values;

    /// <summary>The base values on a template; on a carried weapon, upgraded when it starts.</summary>
    public Values values
    {
        get => _values;
        set => _values = value;
    }

    public int damage => values.damage;
    public float fireRate => values.fireRate;
    public float range => values.range;
    public float fov => values.fov;
    public WeaponStats? Stats => stats;
    public WeaponAttachmentManager AttachmentManager => attachmentManager;

    public void SetCurrentValues() => values = stats?.GetValues(values, attachmentManager) ?? values;

    public void SetID() => id = WeaponNames.Match(name => name.Contains(Owner.Name.ToLowerInvariant()), id);

    /// <summary>The four numbers that upgrades change. Adding makes a weapon better, so it shortens the time between shots.</summary>
    /// <param name="damage">For each pellet.</param>
    /// <param name="fireRate">Seconds between two shots.</param>
    /// <param name="range">The length of a shot.</param>
    /// <param name="fov">The field of view while aiming.</param>
    public readonly record struct Values(int damage, float fireRate, float range, float fov)
    {
        public static Values operator +(Values a, Values b) =>
            new(a.damage + b.damage, a.fireRate - b.fireRate, a.range + b.range, a.fov);

        public static Values operator -(Values a, Values b) =>
            new(a.damage - b.damage, a.fireRate + b.fireRate, a.range - b.range, a.fov);
    }
}
