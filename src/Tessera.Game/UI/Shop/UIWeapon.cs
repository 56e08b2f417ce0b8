/*
 * Joins a weapon's stats and attachments to the model that displays it. Ownership lives in Data
 * and the unlocked field is a copy, refreshed by Load. The parameterless Set must gather the
 * renderers before ActiveLock or SetMaterial can affect them.
 */
namespace Tessera.Game;

/// <summary>A weapon's model on the shop's carousel, under a padlock until it is bought.</summary>
public class UIWeapon(WeaponStats stats, WeaponAttachmentManager attachmentManager) : Component
{
    const float FadedSprite = 0.5f;

    public bool unlocked;
    public MeshRenderer? locked;
    public MeshRenderer? lockedIcon;
    public MeshRenderer[] renderer = [];

    public WeaponID id => stats.id;
    public WeaponStats stats { get; } = stats;
    public WeaponAttachmentManager AttachmentManager => attachmentManager;
    public WeaponAttachment[] attachment => attachmentManager.Attachment;
    public bool Unlocked => unlocked;

    public Vector3 localPosition
    {
        get => Owner.LocalPosition;
        set => Owner.LocalPosition = value;
    }

    public void Load() => unlocked = Data.WeaponUnlocked(id);

    public void Set(bool unlocked)
    {
        // Stores the new state first; ActiveLock then reads it back through Load, so the field and
        // the padlock follow Data.
        Data.WeaponUnlocked(id, unlocked);
        ActiveLock();
    }

    /// <summary>Collects the renderers below it. The first two sprites among them are its lock.</summary>
    public void Set()
    {
        renderer = [.. Owner.GetAllInChildren<MeshRenderer>(includeInactive: true)];
        var sprites = Array.FindAll(renderer, IsSprite);
        (locked, lockedIcon) = (sprites.ElementAtOrDefault(0), sprites.ElementAtOrDefault(1));
    }

    public void ActiveLock()
    {
        Load();
        locked?.Enabled = !unlocked;
        lockedIcon?.Enabled = !unlocked;
    }

    public virtual void SetAttachment(WeaponUpgrade.ID upgradeID, bool unlocked, bool on) =>
        attachmentManager.SetAttachment(upgradeID, unlocked, on);

    public void SetActive(bool value) => Owner.SetActive(value);

    public void SetMaterial(Material material)
    {
        // Sprites keep their own material and only change opacity: 0.5 under a transparent
        // material, 1 under another. The padlock therefore fades along with the model.
        foreach (var each in renderer)
            if (IsSprite(each))
                each.Tint = Colour.White.WithAlpha(material.Blending == Blending.Transparent ? FadedSprite : 1);
            else
                each.Material = material;
    }

    protected override void OnCreate()
    {
        Load();
        // The manager is given the weapon's id before it initialises.
        attachmentManager.Set(id);
        attachmentManager.Initialize();
    }

    static bool IsSprite(MeshRenderer renderer) => renderer.FacesCamera;
}
