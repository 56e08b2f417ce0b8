namespace Tessera.Content;

/// <summary>How a weapon looks and sounds. One model serves the hand, the pick-up, the shop and the icons.</summary>
public sealed partial class WeaponArt
{
    public const float BlockSize = 0.025f;

    static readonly WeaponAttachType[] SlotOfUpgrade =
    [
        WeaponAttachType.Muzzle,
        WeaponAttachType.Clip,
        WeaponAttachType.Scope,
    ];

    readonly Handling handling;
    readonly Dictionary<WeaponAttachType, Texture> attachmentIcons = [];

    internal WeaponArt(Handling handling, AudioClip voice, Action<ModelBuilder> recipe)
    {
        this.handling = handling;
        Model = new Model(BlockSize, recipe);
        FireSound = handling.ActionSound is { } action ? Sounds.Worked(voice, action) : voice;
    }

    /// <summary>The weapon alone, pointing along +z from its grip. <see cref="WeaponParts"/> names its parts.</summary>
    public Model Model { get; }

    /// <summary>What is seen to fly, if anything is.</summary>
    public Model? Projectile { get; internal init; }

    /// <summary>The colour of an energy weapon's light, for its flash and its impacts.</summary>
    public Colour? Glow { get; internal init; }

    public AudioClip FireSound { get; }
    public AudioClip ReadySound => handling.ReadySound;

    public bool IsMelee => handling.IsMelee;
    public bool LoadsShells => handling == Handling.Shotgun;
    public bool PistolSprint => handling.PistolSprint;

    /// <summary>Twice as wide as high.</summary>
    public Texture Icon => field ??= ModelIcon.Draw(Model, 256, 128, handling.IconTurn);

    /// <summary>The slots that the shop can fill, in the order of their upgrades.</summary>
    public IReadOnlyList<WeaponAttachType> Attachments =>
        Array.FindAll(SlotOfUpgrade, slot => Model.Find(WeaponParts.Attachment(slot)) is not null);

    public AudioClip ReloadSound(float seconds) => handling.ReloadSound(seconds);

    /// <summary>The attachments of a copy of the model that is on or below an object.</summary>
    public WeaponAttachmentManager AttachmentsOn(SceneObject copy) =>
        new([
            .. Attachments.Select(
                (slot, i) =>
                    new WeaponAttachment(
                        WeaponUpgrade.ID.Upgrade1 + i,
                        slot,
                        copy.FindChild(WeaponParts.Attachment(slot))
                    )
            ),
        ]);

    /// <summary>A square picture of one attachment.</summary>
    public Texture IconOf(WeaponAttachType slot)
    {
        if (!attachmentIcons.TryGetValue(slot, out var icon))
            attachmentIcons[slot] = icon = ModelIcon.Draw(
                [Model[WeaponParts.Attachment(slot)]],
                96,
                96,
                Quaternion.Euler(-15, 0, 0) * Quaternion.Euler(0, 120, 0)
            );
        return icon;
    }
}
