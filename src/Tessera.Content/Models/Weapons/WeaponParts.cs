namespace Tessera.Content;

/// <summary>The names of the parts and points of a weapon's model. No weapon has them all.</summary>
public static class WeaponParts
{
    public const string Muzzle = nameof(Muzzle);

    /// <summary>Where the eye looks through: the notch of the rear sight.</summary>
    public const string Sight = nameof(Sight);

    /// <summary>The same for a scope, be it built in or an attachment.</summary>
    public const string Eyepiece = nameof(Eyepiece);

    /// <summary>Where the left hand holds on.</summary>
    public const string Support = nameof(Support);

    public const string Slide = nameof(Slide);
    public const string Magazine = nameof(Magazine);
    public const string Pump = nameof(Pump);
    public const string Bowstring = nameof(Bowstring);
    public const string Projectile = nameof(Projectile);

    /// <summary>Turns about the barrel at each shot.</summary>
    public const string Rotor = nameof(Rotor);

    // These exist only in the first-person view.
    public const string Carry = nameof(Carry);
    public const string Wrist = nameof(Wrist);
    public const string LeftArm = nameof(LeftArm);
    public const string RightArm = nameof(RightArm);

    public static string Attachment(WeaponAttachType slot) => $"{slot}Attachment";
}
